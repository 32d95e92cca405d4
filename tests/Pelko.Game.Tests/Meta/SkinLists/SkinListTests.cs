/*
 * Tests the store's skin lists one at a time, without opening the store: Place puts a list on the
 * home screen, Fill hands it its skins and Watch pays for a button with a video. Each list reports
 * the skin it picks to m_picked, which the tests compare in order. xUnit makes a new instance for
 * each test, so the game and the record start afresh.
 */
using Pelko.Game.Tests.Home;

namespace Pelko.Game.Tests.Meta;

public sealed class SkinListTests : IDisposable
{
    readonly TestGame m_game = TestGame.Home(HomeVisit.Player(("gem-quantity", 1)));
    readonly List<string> m_picked = [];

    public void Dispose() => m_game.Dispose();

    [Fact]
    public void The_coin_list_picks_the_worn_skin_or_else_its_first_and_is_rebuilt_each_time()
    {
        // The worn skin 10 is picked although it comes second. An empty list picks nothing, and a
        // list without 10 falls back to its first, 5. The count of two shows that the old items
        // are gone.
        var tab = Place<TabStoreCoinSkins>("coin-skin-list");
        Fill(tab, [new("4", 5), new("10", 0)]);
        Assert.True(m_game.Shows("skin-10/check") && m_game.Shows("skin-4/lock"));
        Fill(tab, []);
        Assert.Equal(["10"], m_picked);
        Fill<CoinSkinConfig>(tab, [new("5", 5), new("6", 5)]);
        Assert.Equal(("5", 2), (m_picked[^1], m_game.FindAll<StoreCoinSkinItem>().Count));
    }

    [Fact]
    public void The_premium_list_keeps_its_items_shows_no_lock_and_takes_only_videos()
    {
        var tab = Place<TabStorePremiumSkins>("premium-skin-list");
        Fill(tab, MainModel.storeConfig.premium_skins);
        m_game.Click("skin-12");
        Watch("actions/try");
        Watch("actions/earn");
        // Both buttons took a video although a gem was at hand, and the gem is still there.
        Assert.Equal(("12", 500, 1), (SkinController.TrySkin, CoinController.coinTotal, GemController.GemQuantity));

        m_game.Click("skin-7");
        // Refilling with an empty list keeps the items here, but the mark goes back from the
        // clicked 7 to 12, the skin on trial.
        Fill(tab, []);
        Assert.Equal("check", m_game.ShownOf("skin-12", "check", "lock"));
        Assert.False(m_game.Shows("skin-7/check"));
    }

    [Fact]
    public void The_rescue_list_names_levels_not_yet_passed_and_frees_a_skin_for_a_video()
    {
        // A skin due at the reached level still names it, one due a level earlier doesn't.
        var reached = ConfigLoader.instance.fakeMapLevel;
        Fill(Place<TabStoreRescueSkins>("rescue-skin-list"), [new("6", reached), new("11", reached - 1)]);
        Assert.Equal($"UNLOCK\nAT LEVEL {reached}", m_game.TextOf("skin-6/when"));
        Assert.False(m_game.Shows("skin-11/when"));

        // Nothing is clicked in the list first, so the buttons act on skin 6, the one it picked
        // itself.
        Watch("actions/free");
        m_game.Click("actions/wear");
        Assert.Equal(["6", "6"], m_picked);
        Assert.Equal(("6", false), (SkinController.SelectSkin, m_game.Shows("skin-6/lock")));
    }

    [Fact]
    public void A_preview_performs_between_spells_of_idling()
    {
        var rig = m_game.Spawn("lively-skin-preview").Get<Rig>()!;
        // Two changes away from idle, with a return between them, prove that the performance
        // repeats.
        m_game.RunUntil(() => rig.Current(0)!.Name != "idle", seconds: 2.2);
        m_game.RunUntil(() => rig.Current(0)!.Name == "idle", seconds: 5);
        m_game.RunUntil(() => rig.Current(0)!.Name != "idle", seconds: 2.2);
    }

    T Place<T>(string template) where T : Component =>
        m_game.Spawn(template, parent: m_game.FindObject("home-screen")).Get<T>()!;

    void Fill<T>(TabStoreSkins<T> tab, T[] list) where T : class, ISkinConfig
    {
        tab.Init(list, m_picked.Add);
        // Allows one frame for each item and two more before a test looks at the list.
        m_game.RunFrames(list.Length + 2);
    }

    void Watch(string button)
    {
        m_game.Click(button);
        m_game.WatchVideo();
    }
}
