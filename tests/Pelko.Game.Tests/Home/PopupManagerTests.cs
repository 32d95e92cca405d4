/*
 * Checks how PopupManager queues, stacks and closes popups, and when its mask goes away. The
 * constructor builds an empty game with a small stage and stops the game clock, so popups have to
 * open and close without it. xUnit makes a new instance for each test, so each has its own game
 * and its own count of finish events, and Dispose ends that game. The tests open and close popups
 * through MainController and read PopupManager's static state.
 */
using Pelko.Content.Pipeline;

namespace Pelko.Game.Tests.Home;

public sealed class PopupManagerTests : IDisposable
{
    /// <summary>
    /// One plain popup serves five slots, which keeps the real popups out of the tests. Its button
    /// also answers to Enter, as the test of a closing popup needs.
    /// </summary>
    const string Templates = """
        plain:
          inherits: popup
          children:
            panel/body/buy: { inherits: button, Button: { key: Enter } }
        stage:
          Canvas: {}
          children:
            popups:
              inherits: popups
              PopupManager: { dailyReward: plain, treasure: plain, chest: plain, watchAds: plain, matchingCard: plain }
        """;

    readonly TestGame m_game;
    /// <summary>
    /// Counts finishPopupEvent, which should come once when the last popup has gone and not between
    /// two popups.
    /// </summary>
    int m_finishes;

    public PopupManagerTests()
    {
        var content = ContentCompiler.Extend(ContentLibrary.Shipped, new SourceFile("templates/stage.yaml", Templates));
        m_game = TestGame.Empty(new() { Content = content });
        m_game.Spawn("stage");
        MainController.finishPopupEvent.Add(() => m_finishes++);
        Clock.TimeScale = 0;
    }

    bool MaskIsUp => m_game.FindObject("popups/mask") is not null;

    public void Dispose() => m_game.Dispose();

    [Fact]
    public void Popups_take_turns_but_some_stack_and_the_card_game_is_dropped()
    {
        // Treasure and DailyReward are asked for twice but must be shown once each. MatchingCard
        // is dropped although the stage gives it a template.
        PopupType[] asked =
        [
            PopupType.DailyReward, PopupType.Treasure, PopupType.MatchingCard, PopupType.Chest, PopupType.Treasure,
            PopupType.SpecialShop, PopupType.DailyReward,
        ];
        Array.ForEach(asked, type => MainController.OpenPopup(type));
        m_game.Run(seconds: 0.5);
        // Opened while DailyReward is showing, WatchAds goes on top of it instead of into the
        // queue and is therefore the first one seen.
        MainController.OpenPopup(PopupType.WatchAds);
        m_game.Run(seconds: 0.5);

        List<PopupType> seen = [];
        while (PopupManager.PopupCurrent is { } current && seen.Count < asked.Length)
        {
            // The mask stays up and no finish is reported as long as any popup is open, including
            // the wait between two turns.
            Assert.Equal((true, 0), (MaskIsUp, m_finishes));
            seen.Add(current);
            MainController.ClosePopup(current);
            m_game.Run(seconds: 0.5);
        }

        Assert.Equal([PopupType.WatchAds, PopupType.DailyReward, PopupType.Treasure, PopupType.Chest], seen);
        Assert.Equal((false, false, 1), (MaskIsUp, PopupManager.GotPopup, m_finishes));
    }

    [Fact]
    public void A_closing_popup_takes_neither_a_second_click_nor_a_key()
    {
        MainController.OpenPopup(PopupType.Chest);
        m_game.Run(seconds: 0.5);
        var bought = 0;
        var buy = m_game.FindObject("buy")!.Get<Button>()!;
        buy.Clicked += () =>
        {
            bought++;
            MainController.ClosePopup(PopupType.Chest);
        };

        m_game.Click(buy.Widget.ScreenCenter);
        // The first click has already begun the closing, but the button is still there. The final
        // check that it exists shows that the count of 1 is not due to a missing button.
        m_game.Click(buy.Widget.ScreenCenter);
        m_game.Tap(Key.Enter);

        Assert.Equal((1, true), (bought, buy.Exists()));
    }

    [Fact]
    public void The_mask_comes_down_after_a_failed_load_and_a_vanished_popup()
    {
        // The failed Update must give up its turn, or Chest behind it would never open.
        m_game.Find<PopupManager>()!.Override("update", new AssetRef<Template>("missing"));
        MainController.OpenPopup(PopupType.Update);
        MainController.OpenPopup(PopupType.Chest);
        m_game.Run(seconds: 0.5);
        Assert.Contains("The popup Update could not be loaded.", m_game.Errors);
        m_game.Errors.Clear();

        // Removes the open popup without the manager being told. Closing it afterwards must still
        // take the mask down and report one finish.
        m_game.FindObject("plain")!.Destroy();
        m_game.RunFrames(1);
        MainController.ClosePopup(PopupType.Chest);

        Assert.Equal((false, 1), (MaskIsUp, m_finishes));
    }
}
