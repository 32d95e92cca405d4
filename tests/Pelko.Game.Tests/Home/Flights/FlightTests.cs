/*
 * Checks the icons that fly from a bonus or a prize card to a counter. The tests raise a bonus
 * event or call BonusCoinIngame, then watch the children of flights/flying, which holds the icons
 * in the air, until it is empty. Run moves the flights on even when Clock.TimeScale is zero.
 */
namespace Pelko.Game.Tests.Home;

public sealed class FlightTests
{
    /// <summary>
    /// Coins fly as at most 10 icons, so 25 coins give 10, while hearts and gems get one icon each.
    /// Without a counter no icon lands, yet the amount is still shown.
    /// </summary>
    [Theory]
    [InlineData("coin", 25, true, 10)]
    [InlineData("coin", 3, true, 3)]
    [InlineData("heart", 12, true, 12)]
    [InlineData("gem", 30, true, 30)]
    [InlineData("gem", 2, false, 0)]
    public void A_bonus_shows_its_amount_and_flies_to_its_counter(string kind, int amount, bool hasCounter, int icons)
    {
        using var game = TestGame.Home();
        var (bonus, update, target) = kind switch
        {
            "coin" => (CoinController.onBonus, CoinController.onUpdate, CoinController.CoinIconPoint!),
            "heart" => (HeartController.onBonus, HeartController.onUpdate, HeartController.HeartIconPoint!),
            _ => (GemController.onBonus, GemController.onUpdate, UIGemBonus.Icon!),
        };
        if (!hasCounter)
            target.Destroy();
        game.RunFrames(1);
        var flying = game.FindObject("flights/flying")!.Children;
        List<float> misses = [];
        // The counter's update is raised as an icon lands, while that icon is still first in the
        // list. Each entry is thus one landing together with its distance from the target.
        update.Add(() => misses.Add(Vector2.Distance(flying[0].Position, target.Position)));

        bonus.Raise(amount);
        game.Run(seconds: 0.9);
        Assert.Equal($"+{amount}", game.TextOf($"{kind}-bonus/value"));
        game.Run(seconds: 5);
        Assert.Equal((icons, 0, false), (misses.Count, flying.Count, game.Shows($"{kind}-bonus")));
        Assert.All(misses, miss => Assert.InRange(miss, 0, 0.01f));
    }

    [Fact]
    public void A_card_prize_flies_while_the_game_stands_still()
    {
        using var game = Yard.Start(".P.\n###");
        var hud = game.FindObject("hud/display");
        var card = game.Spawn("reward-card", parent: hud);
        card.Find("icon")!.Name = "coin-tmp";
        var purse = game.Spawn("counter", parent: hud);
        Clock.TimeScale = 0;

        GameController.BonusCoinIngame(4, card, purse.Find("icon")!);
        var flying = game.FindObject("flights/flying")!.Children;
        game.Run(seconds: 1.5);
        // All four icons are still in the air at 1.5 s; by 3 s they have landed and the purse has
        // hidden itself.
        Assert.Equal((4, true), (flying.Count, purse.IsActive));
        game.Run(seconds: 1.5);
        Assert.Equal((0, false), (flying.Count, purse.IsActive));
    }
}
