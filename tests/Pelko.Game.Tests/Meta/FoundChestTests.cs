/*
 * Covers the chests found in a level and opened at home, gold ones for coins or hearts and diamond
 * ones for a skin. The counts live in the save, so tests either collect a chest by playing or set
 * the count directly, and then come home to have the popup open. The last two tests stand apart:
 * one checks what a pet may pick up, the other the weighted draw on its own.
 */
using static Pelko.Game.Tests.Home.HomeVisit;

namespace Pelko.Game.Tests.Meta;

public sealed class FoundChestTests
{
    /// <summary>
    /// One pickup stands for two gold chests, so one is still left after the first has been opened.
    /// </summary>
    const string ChestYard = """
        area: meadow
        sections:
          - name: yard
            grid: |
              .P......F...............
              ########################
            objects:
              - { template: gold-chest, at: [4, 1], ObjItemChestInGame: { count: 2 } }
        """;

    static int Wealth => CoinController.coinTotal + HeartController.HeartInHome;

    [Fact]
    public void Chests_of_a_won_level_are_opened_at_home_and_the_first_brings_a_diamond_one_with_a_skin()
    {
        using var game = Yard.Start(ChestYard, Player() with { Remote = [] });
        // Without this the won level would lead on into the next one instead of home.
        RemoteConfig.levelBackToMain = 0;
        SellOneMoreSkin();
        game.Play("hold right until shown chest-flights/gold\nhold right until won");
        game.AwaitScreen(SceneType.Home, seconds: 40);
        game.Play("wait until shown open-gold\nwait 2");
        // Taken before the first chest is opened, as a base for both the gold prize and the later
        // skin.
        var (wealth, skins) = (Wealth, SkinController.UnlockSkinCount);

        game.Play("click open-gold\nwait until shown body/bonus");
        Assert.True(Wealth > wealth);
        // Opening one gold chest leaves one and adds a diamond chest, which comes up next.
        Assert.Equal((1, 1), (Prefs.GetInt("chest-in-game-gold", 0), Prefs.GetInt("chest-in-game-diamond", 0)));

        game.Play("wait until shown open-diamond\nwait 2\nclick open-diamond");
        game.WatchVideo();
        game.Play("wait until shown open-gold");
        Assert.Equal(skins + 1, SkinController.UnlockSkinCount);

        game.Play("wait 4\nclick open-gold");
        game.RunUntil(() => !PopupManager.GotPopup, seconds: 10);
        // The default of -1 makes sure that the zeros were really stored.
        Assert.Equal([0, 0, 30, 30], new[] { "gold", "diamond", "diamond-open", "diamond-skin-open" }
            .Select(key => Prefs.GetInt($"chest-in-game-{key}", -1)));
    }

    [Fact]
    public void A_diamond_chest_is_declined_for_nothing_or_opened_for_one_gem()
    {
        using var game = TestGame.Home(Player());
        ChestInGameController.ChestDiamond = 2;
        GemController.SetAdd(2);
        SellOneMoreSkin();
        game.ComeHome(new LevelResult());
        var skins = SkinController.UnlockSkinCount;

        game.Play("wait 1\nclick decline\nwait 1");
        // Declining uses up one of the two chests and gives no skin. The gem is spent only on the
        // second, taking two down to one.
        Assert.Equal((1, skins), (ChestInGameController.ChestDiamond, SkinController.UnlockSkinCount));

        game.Play("click open-diamond");
        game.RunUntil(() => !PopupManager.GotPopup, seconds: 10);
        Assert.Equal((1, skins + 1), (GemController.GemQuantity, SkinController.UnlockSkinCount));
    }

    [Fact]
    public void A_pet_fetches_a_card_but_leaves_a_chest()
    {
        using var game = Yard.Start(ChestYard);
        var pet = SceneObject.Create(Tags.Pet);
        pet.Tag = Tags.Pet;
        pet.Position = game.FindObject("gold-chest")!.Position;
        pet.Add(new Body { Kind = BodyKind.Kinematic });
        pet.Add(new CircleCollider { Radius = 0.5f, IsTrigger = true });
        game.Spawn("dragon-card", pet.Position);
        game.Run(seconds: 0.2);
        Assert.Equal([1], CollectionController.DragonCurrent);
        Assert.True(game.Shows("gold-chest"));
    }

    /// <summary>
    /// What the weights lack to a hundred is shared out evenly: the first row adds up to 40, so
    /// each of six gets 10 more, 5 becoming 15 and 15 becoming 25. The largest then loses one
    /// percent to one of the smallest, giving 24 and 16. Weights beyond a hundred, as in the last
    /// row, leave everything to the largest.
    /// </summary>
    [Theory]
    [InlineData(new[] { 5, 5, 5, 5, 15, 5 }, new[] { 16, 15, 15, 15, 24, 15 })]
    [InlineData(new[] { 10, 10, 20, 10, 30 }, new[] { 15, 14, 24, 14, 33 })]
    [InlineData(new[] { 60, 40 }, new[] { 59, 41 })]
    [InlineData(new[] { 0, 50, 50 }, new[] { 1, 50, 49 })]
    [InlineData(new[] { 50, 120, 100 }, new[] { 0, 100, 0 })]
    public void The_roll_spreads_its_weights_to_a_hundred(int[] weights, int[] percents)
    {
        const int RollsToAPercent = 1000;
        using var game = TestGame.Empty();
        var hits = new double[weights.Length];
        // A thousand rolls stand for one percent, so chance shifts a share by a fraction that
        // rounding removes.
        for (var roll = 0; roll < 100 * RollsToAPercent; roll++)
            hits[UIChestInGameHome.GetIndexRandom(weights)]++;
        Assert.Equal(percents, hits.Select(count => (int)Math.Round(count / RollsToAPercent)));
    }

    /// <summary>
    /// Leaves skin 4 as the only one to win, so a diamond chest has a certain result. Both callers
    /// do this once the game is running.
    /// </summary>
    static void SellOneMoreSkin() =>
        MainModel.storeConfig.coin_skins = [new(SkinController.DefaultSkin, 0), new("4", 900)];
}
