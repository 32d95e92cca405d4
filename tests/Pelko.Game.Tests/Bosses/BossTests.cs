/*
 * Runs a PracticeBoss in a small arena and checks the rules of ObjBoss: what wakes it, who is hurt
 * by a touch, and how it dies. Arena builds the level and returns the running game; a test then
 * usually raises the start key through GameController and moves the hero with keys or hits the
 * boss directly. Results are read from the boss's Health and Fights and from the static
 * PlayerPower. The hero starts with Fire, so he can shoot, and a hit on him shows as lost power.
 */
using static Pelko.Game.Bosses.ObjBoss;

namespace Pelko.Game.Tests.Bosses;

public class BossTests
{
    const string StartKey = "BOSS_START";

    [Fact]
    public void The_intro_takes_the_controls_and_the_camera_once_and_gives_them_back()
    {
        using var game = Arena(out var boss, "hasIntro: true");
        var camera = boss.Owner.Find("camera")!;
        var x = game.Hero.Position.X;

        GameController.DoTrigger(StartKey, true);
        // During the intro neither side can act: the held key leaves the hero at x, and the bullet
        // leaves health at 100.
        game.Hold(Key.Left, seconds: 1);
        boss.SetHurt(BodyHurtType.Bullet);
        Assert.Equal((true, 100), (camera.IsActive, boss.Health));
        Assert.Equal(x, game.Hero.Position.X, 0.01f);

        // A second raise must not restart the intro. After 1 + 2.8 seconds the camera is already
        // released, and the fight has to begin within the next 0.5, which a restarted intro would
        // miss.
        GameController.DoTrigger(StartKey, true);
        game.Run(2.8);
        Assert.Equal((false, 0), (camera.IsActive, boss.Fights));
        game.RunUntil(() => boss.Fights > 0, seconds: 0.5);

        // Raised again during the fight, the key must neither take the controls away nor start a
        // second fight in the 5 seconds that follow.
        GameController.DoTrigger(StartKey, true);
        game.Hold(Key.Left, seconds: 0.3);
        Assert.True(game.Hero.Position.X < x - 1);
        game.Run(5);
        Assert.Equal(1, boss.Fights);
    }

    [Fact]
    public void Nothing_but_its_own_key_raised_wakes_a_boss()
    {
        using var game = Arena(out var boss);
        GameController.DoTrigger(StartKey, false);
        GameController.DoTrigger("door", true);
        // The hero walks right up to the sleeping boss and then shoots: he keeps Fire and it keeps
        // all 100 health.
        game.Hold(Key.Right, seconds: 1.5);
        game.Tap(Key.S);
        game.Run(0.5);
        Assert.Equal((0, 100, PlayerPowerStage.Fire), (boss.Fights, boss.Health, ObjPlayerController.PlayerPower));
    }

    [Theory]
    [InlineData(BodyStageType.Strong, 100, PlayerPowerStage.None)]
    [InlineData(BodyStageType.Weak, 90, PlayerPowerStage.Fire)]
    [InlineData(BodyStageType.Neutral, 100, PlayerPowerStage.Fire)]
    public void The_stage_decides_who_is_hurt_by_a_stomp(BodyStageType stage, int health, PlayerPowerStage power)
    {
        using var game = Arena(out var boss);
        GameController.DoTrigger(StartKey, true);
        boss.Become(stage);
        // The jump is steered until the hero is almost above the boss, then the keys are let go so
        // that he drops onto it. The last 0.2 seconds leave time for the hit and the bounce.
        game.Press(Key.Right, Key.Space);
        game.RunUntil(() => game.Hero.Position.X > boss.Position.X - 0.8f, seconds: 1);
        game.Release(Key.Right, Key.Space);
        game.RunUntil(() => game.Hero.Position.Y < boss.Position.Y + 2.6f, seconds: 1);
        game.Run(0.2);

        Assert.Equal((health, power), (boss.Health, ObjPlayerController.PlayerPower));
        // Only a weak boss throws the hero back up.
        Assert.Equal(stage == BodyStageType.Weak, game.Hero.Position.Y > boss.Position.Y + 3.5f);
    }

    [Fact]
    public void A_shot_hurts_even_a_strong_boss_and_walking_into_one_hurts_the_hero()
    {
        using var game = Arena(out var boss);
        GameController.DoTrigger(StartKey, true);
        game.Tap(Key.S);
        game.Run(1);
        game.Hold(Key.Right, seconds: 1);
        Assert.Equal((95, PlayerPowerStage.None), (boss.Health, ObjPlayerController.PlayerPower));
    }

    [Theory]
    [InlineData(BodyHurtType.BulletItem, 20)]
    [InlineData(BodyHurtType.Bonk, 10)]
    [InlineData(BodyHurtType.Flax, 4)]
    public void The_last_hit_raises_the_done_key_once_and_the_boss_goes_in_a_burst(BodyHurtType hit, int hits)
    {
        using var game = Arena(out var boss);
        List<string> keys = [];
        List<int> bar = [];
        GameController.DoTrigger(StartKey, true);
        // Listening begins after the start key is raised, so the list holds only what the hits
        // cause.
        GameController.triggerEvent.Add((key, state) => keys.Add($"{key} {state}"));
        GameController.updateBossHpEvent.Add((_, health) => bar.Add(health));

        // A hit of None must not reach the health bar, nor may the two hits after death: the bar
        // hears exactly one update per counting hit. From 100 health, 20 hits mean 5 each, 10 mean
        // 10 and 4 mean 25.
        boss.SetHurt(BodyHurtType.None);
        for (var i = 0; i < hits + 2; i++)
            boss.SetHurt(hit);
        Assert.Equal((hits, 0), (bar.Count, bar[^1]));
        Assert.Equal(["BOSS_DEAD True"], keys);

        // The dead boss stays for 3 seconds and no longer hurts the hero who walks into it. It
        // must be gone within another 0.5, leaving the burst, which also has to clear itself away.
        game.Hold(Key.Right, seconds: 3);
        Assert.Equal(PlayerPowerStage.Fire, ObjPlayerController.PlayerPower);
        Assert.True(boss.Exists());
        game.RunUntil(() => !boss.Exists(), seconds: 0.5);
        Assert.NotNull(game.FindObject("burst"));
        game.RunUntil(() => game.FindObject("burst") is null, seconds: 2);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(2.5, 3)]
    public void A_stun_sounds_once_a_second(float seconds, int sounds)
    {
        using var game = Arena(out var boss);
        var heard = 0;
        game.World.Mixer.Started += clip => heard += clip == AssetStore.Find<SoundClip>("boss_stun") ? 1 : 0;
        var start = Clock.Time;
        var stun = boss.Stun(seconds);
        // With one sound at once and one after each full second, 2.5 seconds hold three, at 0, 1
        // and 2. A stun of no length ends without a sound.
        game.RunUntil(() => !stun.IsRunning, seconds: 4);
        Assert.Equal(seconds, Clock.Time - start, 0.1);
        Assert.Equal(sounds, heard);
    }

    [Fact]
    public void The_sight_zone_brings_up_the_display_at_the_first_entry_only()
    {
        using var game = Arena(out var boss);
        var shown = 0;
        GameController.bossAppearEvent.Add(_ => shown++);
        // The zone lies to the left of the hero, so he walks into it and back. Showing the display
        // must not start the fight.
        game.Hold(Key.Left, seconds: 1);
        game.Hold(Key.Right, seconds: 1);
        Assert.Equal((1, 0), (shown, boss.Fights));
    }

    static TestGame Arena(out PracticeBoss boss, string settings = "hasIntro: false")
    {
        // The level text names PracticeBoss as a component, so the content has to know the types
        // of its assembly.
        var content = new GameSetup().Content.WithTypesOf(typeof(PracticeBoss).Assembly);
        var game = Yard.Start(PlayerPowerStage.Fire, $$"""
            area: meadow
            legend:
              z: boss-sight-zone
              K:
                template: boss
                PracticeBoss: { {{settings}}, virtualCamera: camera, destroy: burst, soundStun: boss_stun }
                children:
                  Renderer/rig: { Rig: { asset: big-cannon } }
            sections:
              - name: arena
                grid: |
                  ...z..P...K....
                  ###############
            """, new() { Content = content });
        boss = game.Find<PracticeBoss>()!;
        return game;
    }
}
