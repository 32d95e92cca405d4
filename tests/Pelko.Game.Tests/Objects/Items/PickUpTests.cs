/*
 * Checks what the hero gains by touching pick-ups, and that a touch counts once. In most tests the
 * item lies on the floor ahead of him and a short walk collects it; the contact test puts him onto
 * it instead. Preferences and settings passed to Yard.Start set the gems, spins and videos that he
 * begins with.
 */
using static Pelko.Game.Tests.Objects.BlockYard;

namespace Pelko.Game.Tests.Objects;

public class PickUpTests
{
    /// <summary>
    /// The skin that a monster's rig has once it is gold.
    /// </summary>
    const string GoldSkin = "2";
    /// <summary>
    /// The item is three cells to the right of the hero, within a second's walk.
    /// </summary>
    const string Ahead = """
        ..P..T......
        ############
        """;

    [Theory]
    [InlineData("peach", PlayerPowerStage.Grow, false)]
    [InlineData("chilli", PlayerPowerStage.Fire, false)]
    [InlineData("dumpling", PlayerPowerStage.None, true)]
    public void A_power_up_gives_its_power_and_its_points(string item, PlayerPowerStage power, bool invincible)
    {
        using var game = Yard.Start(Level(item, Ahead));
        game.Hold(Key.Right, seconds: 1);

        // The dumpling makes him invincible but leaves his power at None; the other two raise his
        // power without that.
        Assert.Equal((power, invincible), (ObjPlayerController.PlayerPower, game.Hero.StarActive));
        Assert.Equal(100, MainModel.totalScoreOfALevel);
    }

    [Fact]
    public void A_paid_power_up_stays_when_there_is_no_video()
    {
        using var game = Yard.Start(
            Level("peach, ObjItemPower: { isFree: false }", Ahead),
            new() { Settings = new() { RewardedVideos = false } });
        game.Hold(Key.Right, seconds: 1);

        Assert.NotNull(game.FindObject("peach/badge"));
        // The hero has reached the item by now, so it is the missing video that keeps the power
        // from him.
        Assert.Equal(PlayerPowerStage.None, ObjPlayerController.PlayerPower);
    }

    [Theory]
    [InlineData("star", 1000, 1, 2)]
    [InlineData("peach", 100, 0, 2)]
    [InlineData("winged-potion-paid", 0, 0, 1)]
    public void Two_contacts_in_one_step_count_once(string pickUp, int score, int stars, int gems)
    {
        using var game = Yard.Start(Level(pickUp, Ahead), new() { Prefs = """{ "gem-quantity": 2 }""" });
        // A second trigger on the hero makes two of his colliders meet the pick-up in the same
        // step. He is then set half a unit below its position, so that both overlap it.
        game.Hero.MainCollider.Owner.Add(new BoxCollider { IsTrigger = true, Offset = new(0, 0.5f) });
        game.Hero.Position = game.FindObject(pickUp)!.Position - new Vector2(0, 0.5f);
        game.Run(seconds: 0.5);

        // Double counting would show as 2000 or 200 points, two stars or no gems. The paid potion
        // costs one gem, and starting with two leaves enough for a second charge to be noticed.
        Assert.Equal(
            (score, stars, gems),
            (MainModel.totalScoreOfALevel, MainModel.levelResult!.point, GemController.GemQuantity));
    }

    [Fact]
    public void A_spin_token_opens_the_wheel_at_home()
    {
        using var game = Yard.Start(Level("spin-token", Ahead), new() { Prefs = """{ "spin-quantity": 0 }""" });
        game.Hold(Key.Right, seconds: 1);

        Assert.Equal((1, true), (MainModel.spinQuatity, PopupLuckySpin.OpenOnHome));
        Assert.Null(game.FindObject("spin-token"));
    }

    [Theory]
    [InlineData("winged-potion, ObjectGoldPotion: { radius: 3 }")]
    [InlineData("gold-cloud, ObjGoldPotion: { duration: 3 }")]
    public void Spreading_gold_turns_the_monsters_within_its_reach(string source)
    {
        // The first monster stands 2 cells from the source and the second 8, each between two X
        // blocks that keep it at its distance.
        using var game = Yard.Start(Level(source, """
            ..P..TXmX...XmX
            ###############
            """));
        var sounds = game.RecordSounds();
        game.Hold(Key.Right, seconds: 1);
        // With the walk this makes 4.5 seconds, more than the cloud's duration of 3, so the effect
        // must be over and its object gone.
        game.Run(seconds: 3.5);

        var skins = game.FindAll<ObjMonster>().OrderBy(monster => monster.Position.X)
            .Select(monster => monster.GetInChildren<Rig>()!.Skin);
        // Sorted from left to right, the near monster is gold and the far one is not.
        Assert.Equal([true, false], skins.Select(skin => skin == GoldSkin));
        Assert.Contains("potion_gild", sounds);
        Assert.Null(game.Find<ObjectGoldPotion>());
    }
}
