/*
 * Plays the bout in which the hero pilots a mech against monsters until its time or its health
 * runs out, and checks the controls, the energy, the boosters, the end of the bout and the way
 * back into the level. Start builds the arena, quiet or with monsters, and sets the length of the
 * bout; Enter walks the hero in and waits until the ape's body is active, since buttons do nothing
 * before that. Tests then punch, hurt the mech or let the clock run, mostly by waiting on the
 * static values in MainModel. A bout that ends is handed to AssertLevelGoesOn, which follows the
 * hero out of the arena.
 */
using Pelko.Game.Tests.Home;

namespace Pelko.Game.Tests.Modes;

public sealed class PunchingTests
{
    // The arena's floor runs from 106 to 129 round x 117. Over the right wall the level goes on.
    const string Arena = """
        area: dunes
        sections:
          - name: arena
            grid: |
              ....................................
              ....................................
              ....................................
              .....#.......................#######
              .....#.......................#######
              .....#.......................#######
              .....#.......................#######
              .....#.P.....................#######
              ####################################
            objects:
              - { template: punch-arena, at: [17, 1]QUIET }
        """;

    // No monsters and no bombs, but those that a test puts in.
    const string Quiet = """
        , children: { spawner-left: { ObjSpawnMonster: { monstersPool: [] } },
                      spawner-right: { ObjSpawnMonster: { monstersPool: [] } },
                      mech: { ObjBossApe: { bombFallDown: ~ } } }
        """;

    /// <summary>
    /// Start joins this to the game's services, and each test case has its own.
    /// </summary>
    readonly EventRecorder m_recorder = new();

    /// <summary>
    /// Checks first that the buttons are dead while the hero is being seated, then that the same
    /// key walks the mech.
    /// </summary>
    [Fact]
    public void Walking_in_seats_the_hero_and_the_buttons_walk_the_mech_and_punch()
    {
        using var game = Start(quiet: true);
        game.Play("walk to 110.5");
        game.RunUntil(() => MainModel.isMonkeyPunchMode && game.Seen.HasControl, seconds: 3);
        var ape = game.Find<ObjBossApe>()!;
        var rest = ape.Position.X;
        game.Hold(Key.Right, seconds: 0.5);
        // The key was held for half a second in the entrance, before the mech is active, and must
        // not have moved it.
        Assert.Equal(rest, ape.Position.X, 0.01);

        AwaitLive(game);
        var hero = game.Hero.Position - ape.Position;
        Assert.True(ape.IsPiloted);
        Assert.InRange(hero.X, -1.1f, 1.1f);
        // The hero sits between 3.4 and 3.7 above the mech's position, and the seat moves along
        // when the mech walks.
        Assert.InRange(hero.Y, 3.4f, 3.7f);
        Assert.Equal(MusicGame.Boss, game.Find<GamePlayScene>()!.MusicGameCurrent);
        Assert.Single(m_recorder.Events, "IMPRESSION_PLAY_MINI_GAME_MINIGAME_PUNCH");

        game.Hold(Key.Right, seconds: 1);
        Assert.InRange(ape.Position.X - rest, 1.5f, 2.2f);
        Assert.True(ape.Owner.LocalScale.X < 0, "it turns to face the way it walks");
        Assert.InRange((game.Hero.Position - ape.Position).X, -1.1f, 1.1f);

        // The snail appears to the left, behind the mech, which has just walked right.
        var snail = game.Spawn("snail", ape.Position + new Vector2(-3.2f, 0.1f)).Get<ObjMonster>()!;
        game.Tap(Key.Space);
        game.Run(seconds: 0.3);
        game.Hold(Key.Left, seconds: 0.3);
        Assert.Equal(ape.Position.X, game.Find<ObjBossApe>()!.Position.X);
        game.Run(seconds: 1);
        Assert.True(!snail.Exists() || snail.Dead);
        // One punch brings 15 energy.
        Assert.Equal(15, ape.Energy);
    }

    /// <summary>
    /// Energy grows by 15 a punch up to 100. The seventh fills it and lights the fires; the eighth
    /// spends it all on the gold waves.
    /// </summary>
    [Fact]
    public void Every_eighth_punch_sends_gold_waves_that_pay_their_coins_through_the_magnet()
    {
        using var game = Start(quiet: true);
        Enter(game);
        var ape = game.Find<ObjBossApe>()!;
        List<int> energies = [];
        GameController.onUpdateBossEnergy.Add((_, energy, _) => energies.Add(energy));
        var fires = ape.Owner.Find("fire-left")!;
        for (var punch = 0; punch < 7; punch++)
            Punch(game);
        // Six punches give 90, and the seventh would give 105 but is cut to 100.
        Assert.Equal([15, 30, 45, 60, 75, 90, 100], energies);
        Assert.True(fires.IsActiveSelf);

        var coins = CoinController.coinInGameCurrent;
        var snail = game.Spawn("snail", ape.Position + new Vector2(6, 0.1f)).Get<ObjMonster>()!;
        // Taps without the wait in Punch, which might last until the gold wave has already gone.
        game.Tap(Key.Space);
        game.RunUntil(() => game.FindAll<ObjPunchHitArea>().Any(area => area.IsGold), seconds: 1);
        Assert.Equal(0, energies[^1]);
        Assert.False(fires.IsActiveSelf);
        game.RunUntil(() => !snail.Exists() || snail.Dead, seconds: 4);
        // The coins need time to reach the counter. They must appear both in the sum of the bout
        // and in the coins of the level.
        game.Run(seconds: 6);
        Assert.Equal(100, MainModel.totalCoinMonkeyPunch);
        Assert.Equal(coins + 100, CoinController.coinInGameCurrent);
    }

    /// <summary>
    /// The bout is stopped in the middle of a punch and of a hurt. Both must be cut off cleanly, or
    /// the fist would stay armed and the mech protected after more time is bought.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void The_time_out_leaves_the_mech_open_to_harm_and_more_time_carries_on_where_it_stopped(int gems)
    {
        using var game = Start(quiet: true, gems: gems, seconds: 6);
        Enter(game);
        var ape = game.Find<ObjBossApe>()!;
        var fist = game.FindObject("fist-left")!.Get<Collider>()!;
        // Counting starts after the mech has come in, so the expected 0 means that buying time
        // does not play its entrance again.
        var appearances = 0;
        GameController.bossAppearEvent.Add(_ => appearances++);

        // A punch lands and a hurt begins in the last second, so that both are under way as the clock runs out.
        game.RunUntil(() => MainModel.timeMonkeyPunch == 1, seconds: 8);
        game.Run(seconds: 0.5);
        game.Tap(Key.Space);
        game.Run(seconds: 0.2);
        ape.SetHurt(ObjBossApe.BodyHurtType.Monster);
        var armed = false;
        // Goes frame by frame so that armed keeps the state of the very last frame before the
        // clock reaches zero. If it were false, the checks after it would prove nothing.
        while (MainModel.timeMonkeyPunch > 0)
        {
            armed = fist.Enabled && ape.IsProtected;
            game.RunFrames(1);
        }
        Assert.True(armed);
        Assert.Equal((ObjBossApe.BodyStage.Wait, false, false), (ape.Body, ape.IsProtected, fist.Enabled));

        game.AwaitPopup(PopupType.MonkeyPunchReward);
        Assert.Equal(0, Clock.TimeScale);
        Assert.Equal("+30s", game.FindObject("Btn-Add-Time")!.Find("face/text")!.Get<Label>()!.Text);
        game.Tap(Key.Enter);
        if (gems == 0)
            game.WatchVideo();
        game.RunUntil(() => ape.Body == ObjBossApe.BodyStage.Active, seconds: 4);
        Assert.Equal(0, GemController.GemQuantity);
        Assert.Equal(30, MainModel.timeMonkeyPunch);
        Assert.Equal(0, appearances);
        // The hurt took 5 of 100 health and the punch brought 15 energy, and both are kept across
        // the break.
        Assert.Equal((95, 15), (ape.Health, ape.Energy));
        Assert.InRange((game.Hero.Position - ape.Position).Y, 3.4f, 3.7f);
        // This hurt counts only because the protection from the earlier one has ended.
        ape.SetHurt(ObjBossApe.BodyHurtType.Monster);
        Assert.Equal(90, ape.Health);
        Assert.Contains(gems == 0 ? "WATCH_AD_GET_MORE_TIME_MINIGAME_PUNCH" : "IMPRESSION_PLAY_MINI_GAME_MINIGAME_PUNCH",
            m_recorder.Events);

        // The 30 bought seconds run out within the 32. No popup may be open then, so more time is
        // not offered twice.
        game.RunUntil(() => !MainModel.isMonkeyPunchMode, seconds: 32);
        Assert.False(PopupManager.GotPopup);
        AssertLevelGoesOn(game);
    }

    [Fact]
    public void The_summary_counts_every_kill_even_before_a_spawner_has_cleared_its_list()
    {
        using var game = Start(quiet: false, seconds: 12);
        Enter(game);
        // Collects monsters four times a second, because dead ones leave the game and could not be
        // found at the end. A monster seen several times is held once.
        HashSet<ObjMonster> seen = [];
        while (PopupManager.PopupCurrent != PopupType.MonkeyPunchReward)
        {
            game.Tap(Key.Space);
            game.Run(seconds: 0.25);
            seen.UnionWith(game.FindAll<ObjMonster>());
        }
        game.Run(seconds: 1.5);
        var killed = seen.Count(monster => !monster.Exists() || monster.Dead);
        // Makes sure that the bout was a real one, with some kills but not an endless number.
        Assert.InRange(killed, 2, 19);
        game.Choose("no-thanks");
        var kills = game.FindObject("kills")!.Get<Label>()!.Text;
        // Counted afresh, since bodies that still lay there a moment ago may have gone by now.
        // Only monsters that no longer exist are compared with the label.
        Assert.Equal($"Total kill: {seen.Count(monster => !monster.Exists())}", kills);
        Assert.NotEqual("Total kill: 0", kills);
        game.Choose("go-on");
        AssertLevelGoesOn(game);
    }

    /// <summary>
    /// Each hurt takes 5 of 100 health, so the twentieth is the last. With no health left there is
    /// no offer of more time, only the summary.
    /// </summary>
    [Fact]
    public void The_twentieth_hurt_ends_the_bout_on_its_summary_and_the_level_goes_on()
    {
        using var game = Start(quiet: true);
        Enter(game);
        var ape = game.Find<ObjBossApe>()!;
        for (var hurt = 0; hurt < 19; hurt++)
        {
            ape.SetHurt(ObjBossApe.BodyHurtType.Monster);
            // The second hurt follows at once and is ignored, because the first one protects the
            // mech for a while. If it counted, the health would be gone after ten rounds.
            ape.SetHurt(ObjBossApe.BodyHurtType.Monster);
            game.Run(seconds: 0.6);
        }
        // 19 hurts of 5 leave 5, and the mech still fights.
        Assert.Equal((5, ObjBossApe.BodyStage.Active), (ape.Health, ape.Body));
        ape.SetHurt(ObjBossApe.BodyHurtType.Monster);
        game.AwaitPopup(PopupType.MonkeyPunchReward);
        Assert.True(game.FindObject("summary")!.IsActive);
        Assert.Null(game.FindObject("no-thanks"));
        game.Choose("go-on");
        AssertLevelGoesOn(game);
    }

    /// <summary>
    /// Escape declines the offer and leads to the summary, and Enter closes that. In the quiet
    /// arena nothing can have been killed, hence the 0.
    /// </summary>
    [Fact]
    public void Declining_more_time_shows_the_summary_and_gives_the_level_back()
    {
        using var game = Start(quiet: true, seconds: 3);
        Enter(game);
        game.AwaitPopup(PopupType.MonkeyPunchReward);
        game.Run(seconds: 1);
        game.Tap(Key.Escape);
        game.Run(seconds: 0.5);
        Assert.Equal("Total kill: 0", game.FindObject("kills")!.Get<Label>()!.Text);
        game.Tap(Key.Enter);
        AssertLevelGoesOn(game);
    }

    /// <summary>
    /// The echo is an additional child of the clock label, so it is found by comparing with the
    /// children that were there before.
    /// </summary>
    [Fact]
    public void Each_of_the_last_fifteen_seconds_swells_out_of_the_clock_and_fades()
    {
        using var game = Start(quiet: true, seconds: 16);
        Enter(game);
        var clock = game.Find<GamePlayScene>()!.Owner.Find("hud/display/punch/clock")!;
        var shown = clock.Children.Count;

        game.RunUntil(() => MainModel.timeMonkeyPunch == 15, seconds: 2);
        // The bout has just come to 15, and nothing has swelled out yet.
        Assert.Equal(shown, clock.Children.Count);
        game.RunUntil(() => MainModel.timeMonkeyPunch == 14, seconds: 2);
        var echo = Assert.Single(clock.Children.Skip(shown));
        // The echo shows the second that has ended, 00:15, while the clock itself is already at
        // 14.
        Assert.Equal("00:15", echo.Get<Label>()!.Text);
        game.Run(seconds: 0.3);
        Assert.True(echo.LocalScale.X > 1.5f && echo.Get<Label>()!.Alpha < 1, "it grows as it fades");
        game.Run(seconds: 0.3);
        Assert.False(echo.Exists());
    }

    /// <summary>
    /// Of 12 seconds, five are counted at 7 left and ten at 2 left, which makes two speed-ups. The
    /// booster comes first, at 10 left. The text gives the ratio of 1.05 as 105%.
    /// </summary>
    [Fact]
    public void Every_fifth_counted_second_speeds_the_ape_up_and_ten_seconds_before_the_end_a_booster_comes()
    {
        using var game = Start(quiet: true, seconds: 12);
        List<string> heard = [];
        // Both listeners are added before the bout begins, so that nothing is missed and the list
        // keeps the order of events.
        GameController.onMonkeyPunchSpeedUp.Add(ratio => heard.Add($"faster by {ratio * 100:0}%"));
        GameController.onSpawnBoosterMonkeyPunch.Add(() => heard.Add($"booster at {MainModel.timeMonkeyPunch}"));
        Enter(game);
        game.RunUntil(() => MainModel.timeMonkeyPunch == 0, seconds: 14);
        Assert.Equal(["booster at 10", "faster by 105%", "faster by 105%"], heard);
    }

    /// <summary>
    /// The button and its countdown take turns: while a booster runs the button is hidden, and it
    /// returns when the time is up.
    /// </summary>
    [Fact]
    public void A_booster_counts_down_with_the_bout_and_then_is_offered_again()
    {
        using var game = Start(quiet: true);
        Enter(game);
        var display = game.Find<GamePlayScene>()!.Owner.Find("hud/display/punch")!;
        var (button, countdown) = (display.Find("speed")!, display.Find("speed-time")!);
        var time = countdown.Find("time")!.Get<Label>()!;

        GameController.BoostedSpeedMonkeyPunch(true, 12);
        Assert.Equal((false, true, "00:12"), (button.IsActiveSelf, countdown.IsActiveSelf, time.Text));
        Assert.Equal(new Color(1, 0, 0), time.Color);
        // Slightly more than a second, so that exactly one tick has passed.
        game.Run(seconds: 1.05);
        Assert.Equal("00:11", time.Text);
        game.RunUntil(() => !countdown.IsActiveSelf, seconds: 12);
        Assert.Equal((true, false, 0), (button.IsActiveSelf, MainModel.isBoostedSpeedMonkeyPunch,
            MainModel.timeBoostedSpeedMonkeyPunch));
    }

    /// <summary>
    /// The times add up, 4 + 10 = 14, and the false in the second call does not end the booster
    /// that is running.
    /// </summary>
    [Fact]
    public void A_booster_granted_again_adds_its_time_even_when_asked_to_switch_off()
    {
        using var game = Start(quiet: true);
        GameController.BoostedSpeedMonkeyPunch(true, 4);
        GameController.BoostedSpeedMonkeyPunch(false, 10);

        Assert.Equal((true, 14), (MainModel.isBoostedSpeedMonkeyPunch, MainModel.timeBoostedSpeedMonkeyPunch));
    }

    /// <summary>
    /// The two clocks part in a pause: the bout stays where it was, while the booster loses three
    /// seconds, from 12 to 9.
    /// </summary>
    [Fact]
    public void A_booster_counts_on_in_a_pause_while_the_bout_waits()
    {
        using var game = Start(quiet: true);
        Enter(game);
        // Waits for the first tick, so that the bout's clock is known to run before the pause
        // stops it.
        game.RunUntil(() => MainModel.timeMonkeyPunch < 60, seconds: 6);
        GameController.BoostedSpeedMonkeyPunch(true, 12);
        game.Tap(Key.Escape);
        game.RunUntil(() => MainModel.paused, seconds: 1);
        var bout = MainModel.timeMonkeyPunch;

        game.Run(seconds: 3.05);

        Assert.Equal((bout, 9), (MainModel.timeMonkeyPunch, MainModel.timeBoostedSpeedMonkeyPunch));
    }

    TestGame Start(bool quiet, int gems = 0, int seconds = 60)
    {
        // The marker stands inside the braces of a one-line entry, so the inserted text is put on
        // one line too. Without quiet the marker just disappears, and the spawners and bombs stay
        // as the template has them.
        var level = Arena.Replace("QUIET", quiet ? Quiet.ReplaceLineEndings(" ") : "");
        var setup = HomeVisit.Player(("gem-quantity", gems)) with
        {
            ChangeServices = m_recorder.Join,
            Remote = new() { ["TIME_MONKEY_PUNCH_MODE"] = seconds },
        };
        return Yard.Start(level, setup);
    }

    /// <summary>
    /// Leaves the hero seated and the mech ready for commands.
    /// </summary>
    static void Enter(TestGame game)
    {
        game.Play("walk to 110.5");
        AwaitLive(game);
    }

    /// <summary>
    /// The mech must be in the level already, or the lookup gives null and this throws.
    /// </summary>
    static void AwaitLive(TestGame game) =>
        game.RunUntil(() => game.Find<ObjBossApe>()!.Body == ObjBossApe.BodyStage.Active, seconds: 6);

    /// <summary>
    /// Returns only when the attack is over, so that a following tap begins a new punch.
    /// </summary>
    static void Punch(TestGame game)
    {
        game.Tap(Key.Space);
        game.RunUntil(() => !game.Find<ObjBossApe>()!.IsAttacking, seconds: 3);
    }

    // The mech punches three last times and lets the hero out; a log then rises by the right wall to climb out on.
    static void AssertLevelGoesOn(TestGame game)
    {
        // The waits follow the order of the exit: popups close, the hero leaves the mech and
        // regains control, and then the mech disappears.
        game.RunUntil(() => !PopupManager.GotPopup, seconds: 5);
        game.RunUntil(() => game.Seen.HasControl && !game.Find<ObjBossApe>()!.IsPiloted, seconds: 12);
        game.RunUntil(() => game.Find<ObjBossApe>() is null, seconds: 6);
        Assert.Equal((1, false), (Clock.TimeScale, MainModel.isMonkeyPunchMode));
        Assert.Equal(MusicGame.Normal, game.Find<GamePlayScene>()!.MusicGameCurrent);
        // The jump at 125 reaches the log, and the one from 127 clears the right wall, which
        // begins at 129.
        game.Play("""
            walk to 125
            jump to 126.5
            walk to 127
            jump to 131
            """);
        Assert.True(game.Hero.Position.X > 130);
    }
}
