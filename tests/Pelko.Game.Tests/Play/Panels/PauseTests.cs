/*
 * Covers the pause panel: that the level freezes and resumes, and what the panel's buttons,
 * switches and keys do. Most tests begin with Paused, which starts the field, lets it run briefly
 * and presses Escape. Escape both opens and closes the panel, so Reopen presses it twice to have
 * the panel show fresh state. Results are read from the static models and from the panel's own
 * objects.
 */
namespace Pelko.Game.Tests.Play;

public sealed class PauseTests
{
    const string Field = """
        .P..................
        ####################
        """;

    [Theory]
    [InlineData(Key.Escape)]
    [InlineData(Key.Enter)]
    public void The_game_stands_still_and_hears_no_keys_until_it_is_resumed(Key resume)
    {
        using var game = Paused();
        var (place, time) = (game.Hero.Position, UILevelTime.TimeCurrent);
        game.Tap(Key.Space, Key.T);
        game.Hold(Key.Right, seconds: 3);
        // Place and time are compared exactly, without tolerance: not even one step of the level
        // may run during the pause.
        Assert.Equal((place, time, true), (game.Hero.Position, UILevelTime.TimeCurrent, MainModel.paused));

        game.Tap(resume);
        game.Hold(Key.Right, seconds: 1);
        Assert.False(MainModel.paused);
        Assert.True(game.Hero.Position.X > place.X + 2);
        // An unchanged height also shows that the Space tapped during the pause is not made up for
        // as a jump afterwards.
        Assert.Equal(place.Y, game.Hero.Position.Y, tolerance: 0.1f);
    }

    [Theory]
    [InlineData(0.0)]
    [InlineData(0.5)]
    public void An_escape_while_the_curtain_opens_pauses_the_level_as_soon_as_it_is_ready(double seconds)
    {
        using var game = Yard.Start(Field);
        var first = game.Find<GamePlayScene>();
        GameController.RestartGame();
        // For a while after the restart the old scene can still be found, so the wait is for a
        // different instance and not just for any scene.
        game.RunUntil(() => game.Find<GamePlayScene>() is { } screen && screen != first, seconds: 5, "the new level");
        game.Run(seconds);
        // While the curtain is in the way the pointer reaches nothing, so the Escape below arrives
        // before the level can act on it and has to be remembered.
        Assert.Empty(UiPointer.Reachable());

        game.Tap(Key.Escape);
        game.AwaitScreen(SceneType.Game);
        game.Run(seconds: 0.5);
        Assert.Equal((PopupType.Pause, true), (PopupManager.PopupCurrent, MainModel.paused));
    }

    [Theory]
    [InlineData("plain/restart", SceneType.Game)]
    [InlineData("plain/home", SceneType.Home)]
    public void Restart_and_home_leave_the_run_at_no_cost(string button, SceneType screen)
    {
        using var game = Paused();
        // Kept from before the click, because after a restart game.Hero would be looked up in the
        // new level.
        var hero = game.Hero;
        game.Click(button);
        game.AwaitScreen(screen);
        Assert.False(hero.Exists());
        // The time scale must be back at 1, or the next screen would inherit the pause.
        Assert.Equal((1f, 3, 0), (Clock.TimeScale, MainModel.totalHeart, ConfigLoader.instance.mapLevel));
    }

    [Fact]
    public void Where_rating_is_offered_its_key_rates_the_game()
    {
        var recorder = new EventRecorder();
        using var game = Paused(new() { Remote = { ["SHOW_RATING_IN_PAUSE"] = true }, ChangeServices = recorder.Join });
        game.Tap(Key.G);
        game.RunFrames(2);
        Assert.Contains("IMPRESSION_RATING_IN_PAUSE", recorder.Events);
    }

    [Theory]
    [InlineData(2, "gem", 1)]
    [InlineData(0, "video", 0)]
    public void A_skip_takes_what_its_button_shows_and_goes_on_one_level(int gems, string face, int gemsLeft)
    {
        using var game = Paused(new() { Prefs = $$"""{ "gem-quantity": {{gems}} }""" });
        // The face holds several pictures of which the price decides one: with 2 gems the gem is
        // active, with none the video, each beside the text.
        Assert.Equal([face, "text"], game.FindObject("skip/face")!.Children.Where(c => c.IsActive).Select(c => c.Name));
        game.Click("plain/skip");
        if (face == "video")
            game.WatchVideo();
        game.Tap(Key.K);
        game.AwaitScreen(SceneType.Game);
        Assert.Equal((1, gemsLeft), (MainModel.gameInfo!.level, GemController.GemQuantity));
    }

    [Fact]
    public void Without_a_video_nothing_is_skipped_and_a_replay_cannot_be_skipped_at_all()
    {
        using var game = Paused(new() { Settings = new() { RewardedVideos = false } });
        game.Click("plain/skip");
        game.Run(seconds: 1);
        // With neither gems nor a video to pay with, the click leaves the panel open and the
        // progress at level 0.
        Assert.Equal((PopupType.Pause, 0), (PopupManager.PopupCurrent, ConfigLoader.instance.mapLevel));

        // Level 0 is being played, so progress of 1 makes it a replay. The panel is reopened
        // because the button is checked on a fresh showing.
        ConfigLoader.instance.mapLevel = 1;
        Reopen(game);
        Assert.False(game.FindObject("plain/skip")!.Get<Button>()!.Interactable);
    }

    [Theory]
    [InlineData("music", false, true, true)]
    [InlineData("sound", true, false, true)]
    [InlineData("vibration", true, true, false)]
    public void A_switch_changes_its_own_setting_and_shows_it_next_time(string name, bool music, bool sound, bool buzz)
    {
        // Sound switches show off and unusable without a loudspeaker, so this test needs a device,
        // even one that never plays.
        using var game = Paused(new() { SoundDevice = new FullLoudspeaker() });
        game.Click($"{name}/switch");
        Reopen(game);
        Assert.Equal((music, sound, buzz), (SoundManager.IsMusicOn(), SoundManager.IsSoundOn(), MainModel.isVibration));
        var switches = game.Find<PanelPause>()!.Owner.GetAllInChildren<Toggle>();
        // Relies on the toggles being found in the order music, sound, vibration.
        Assert.Equal([music, sound, buzz], switches.Select(each => each.IsOn));
    }

    [Fact]
    public void Without_a_loudspeaker_the_sound_switches_show_off_and_keep_the_settings()
    {
        using var game = Paused();
        var switches = game.Find<PanelPause>()!.Owner.GetAllInChildren<Toggle>();
        // Each pair is whether the switch is on and whether it can be used. Only vibration, the
        // third, does not depend on a loudspeaker.
        Assert.Equal([(false, false), (false, false), (true, true)], switches.Select(each => (each.IsOn, each.IsUsable)));
        // The stored settings stay on although the switches show off, so the sound returns once
        // there is a device.
        Assert.Equal((true, true), (SoundManager.IsMusicOn(), SoundManager.IsSoundOn()));
    }

    [Theory]
    [InlineData("first second third", true)]
    [InlineData("first third second third", false)]
    [InlineData("first first second third", false)]
    [InlineData("second first second third", true)]
    public void Only_the_whole_gesture_brings_out_a_hidden_pause_button(string presses, bool revealed)
    {
        using var game = Yard.Start(Field, new() { Remote = new() { ["SHOW_HOME_BUTTON"] = 2 } });
        // A wrong press drops the progress made so far and does not itself begin a new gesture: in
        // "first first second third" the repeated first is used up. A stray press before the
        // beginning, as in "second first second third", does no harm.
        foreach (var area in presses.Split(' '))
            game.Click($"pause-gesture/{area}");
        game.Tap(Key.Escape);
        game.Run(seconds: 0.5);
        // Escape pauses only if the gesture has brought the button out, so the paused flag tells
        // whether it was accepted.
        Assert.Equal(revealed, MainModel.paused);
    }

    /// <summary>
    /// The level runs for half a second first, so that Escape meets a level that is under way.
    /// </summary>
    static TestGame Paused(GameSetup? setup = null)
    {
        var game = Yard.Start(Field, setup);
        game.Run(seconds: 0.5);
        PressEscape(game);
        return game;
    }

    /// <summary>A loudspeaker whose voices are all taken: what plays is heard, but never starts.</summary>
    sealed class FullLoudspeaker : ISoundDevice
    {
        public ISoundVoice? Start(SoundClip clip, bool loop, float volume, float pan) => null;
    }

    /// <summary>
    /// Expects the panel to be open: the first press closes it and the second opens it again.
    /// </summary>
    static void Reopen(TestGame game)
    {
        PressEscape(game);
        PressEscape(game);
    }

    /// <summary>
    /// The half second gives the panel time to finish opening or closing before anything is clicked
    /// or read.
    /// </summary>
    static void PressEscape(TestGame game)
    {
        game.Tap(Key.Escape);
        game.Run(seconds: 0.5);
    }
}
