/*
 * Plays the wheel popup from opening to payout. Open starts a home visit with chosen saved values
 * and brings the popup up; each test then spins, waits out the 6.1 seconds, and compares the
 * static wallets with what they held before. The first test goes on until each segment has come
 * up, the second has videos pay for everything.
 */
using static Pelko.Game.Tests.Home.HomeVisit;

namespace Pelko.Game.Tests.Home;

public sealed class LuckyWheelTests
{
    /// <summary>
    /// Coins and hearts are added up because a segment's label bears only a number, so a prize can
    /// be checked without knowing which of the two it raises.
    /// </summary>
    static int Riches => CoinController.coinTotal + MainModel.totalHeart;

    [Fact]
    public void Every_stop_pays_what_the_segment_under_the_pointer_shows()
    {
        using var game = Open(("spin-quantity", 1), ("gem-quantity", 200));
        // Besides the default skin only 7 is listed, so the segment whose amount is no number must
        // unlock that one.
        MainModel.storeConfig.coin_skins = [new(SkinController.DefaultSkin, 0), new("7", 1000)];
        var segments = game.FindObject("wheel/segments")!.Children;
        var pointer = game.FindObject("panel/pointer")!.Get<Collider>()!;
        HashSet<SceneObject> seen = [];
        // At most 80 spins: the first uses the token, the other 79 a gem each, so 200 gems leave
        // room for second helpings.
        for (var spin = 0; spin < 80 && seen.Count < segments.Count; spin++)
        {
            var (riches, gems) = (Riches, GemController.GemQuantity);
            game.Click(spin == 0 ? "actions/spin" : "spin-paid");
            game.Tap(Key.Escape);
            game.Run(seconds: 6.1);
            Assert.Equal(spin == 0 ? gems : gems - 1, GemController.GemQuantity);

            // Single also fails if the pointer rests across two segments.
            var segment = Assert.Single(segments, each => each.Get<Collider>()!.Bounds.Overlaps(pointer.Bounds));
            var isNew = seen.Add(segment);
            if (int.TryParse(segment.Find("amount")!.Get<Label>()!.Text, out var amount))
            {
                Assert.Contains($"+{amount} ", game.TextOf("result/words"));
                game.Click(isNew ? "once-more" : "decline");
                // A stop seen for the first time is doubled, a repeated one declined: 50 pays 100,
                // then 50.
                Assert.Equal(riches + (isNew ? 2 : 1) * amount, Riches);
            }
            else
            {
                Assert.False(game.Shows("once-more"));
                Assert.True(SkinController.GetUnlock("7"));
                game.Click("got");
            }
            game.RunFrames(2);
        }
        Assert.Equal(10, seen.Count);
    }

    [Fact]
    public void Without_token_or_gem_videos_pay_for_the_spin_and_the_second_helping()
    {
        using var game = Open(("spin-quantity", 0));
        var riches = Riches;
        game.Click("spin-paid");
        game.WatchVideo();
        game.Run(seconds: 6.1);
        var prize = Riches - riches;
        Assert.True(prize > 0);

        game.Click("once-more");
        game.WatchVideo();
        // The first prize was paid before the offer, so the second helping adds it once more.
        Assert.Equal((riches + 2 * prize, "(0)"), (Riches, game.TextOf("tokens/count")));
        game.Click("panel/close");
        game.RunUntil(() => !PopupManager.GotPopup, seconds: 1);
    }

    static TestGame Open(params (string Key, object Value)[] prefs)
    {
        var game = TestGame.Home(Player(prefs));
        game.Click("btn-spin");
        game.Run(seconds: 0.5);
        return game;
    }
}
