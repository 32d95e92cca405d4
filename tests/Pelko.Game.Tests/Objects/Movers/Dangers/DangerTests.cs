/*
 * Checks what hurts or kills the hero: spikes, pits, saws, bars, dripstones and cannon shells.
 * Most tests build a flat floor with YardWith, where the hero starts at x = 101.5 with the Grow
 * power, and then read IsHurt, which sees that power lost. One hit therefore leaves him alive but
 * marked, and a test can tell a touch from a death. Settings are written into the level text, so
 * each case runs the same scene with other values.
 */
namespace Pelko.Game.Tests.Objects;

public class DangerTests
{
    [Fact]
    public void Spikes_take_the_power_and_then_the_life_of_a_hero_who_stays_on_them()
    {
        using var game = Yard.Start(PlayerPowerStage.Grow, """
            .P.^^^^.
            ########
            """);
        game.Hold(Key.Right, seconds: 0.5);
        // The first touch costs only the power. He is left standing on the spikes, so the next
        // loss, with no key pressed, is his life.
        Assert.Equal((PlayerPowerStage.None, false), (ObjPlayerController.PlayerPower, game.Hero.Dead));
        game.RunUntil(() => game.Hero.Dead, seconds: 5);
    }

    [Fact]
    public void A_fall_out_of_the_level_kills_whatever_the_power()
    {
        using var game = Yard.Start(PlayerPowerStage.Fire, """
            .P..........
            ###........#
            """);
        // The gap is eight cells wide, so half a second of running takes him over it but not
        // across.
        game.Hold(Key.Right, seconds: 0.5);
        game.RunUntil(() => game.Hero.Dead, seconds: 2);
    }

    [Theory]
    [InlineData("colliderType: Collision", false, true, true)]
    [InlineData("colliderType: Both", true, true, true)]
    [InlineData("existTrigger: Once", true, false, true)]
    [InlineData("existTrigger: Once, destroyForce: true", true, false, false)]
    public void Settings_decide_whether_a_touch_hurts_and_what_is_left(
        string settings, bool hurts, bool staysDangerous, bool stays)
    {
        using var game = YardWith($"template: spikes, at: [4, 1], ObjDanger: {{ {settings} }}");
        game.Hold(Key.Right, seconds: 0.7);
        var spikes = game.FindObject("spikes");
        Assert.Equal(hurts, IsHurt);
        // A spent danger can lose just its ObjDanger component and stay as a harmless object, or
        // vanish altogether, so the two are checked apart.
        Assert.Equal((staysDangerous, stays), (spikes?.Get<ObjDanger>() is not null, spikes is not null));
    }

    [Theory]
    [InlineData("existTrigger: Once", false)]
    [InlineData("existTrigger: Once, monsterDead: true", true)]
    public void A_monster_spends_a_danger_even_when_it_is_not_killed(string settings, bool kills)
    {
        using var game = YardWith(
            $"template: spikes, at: [7, 1], ObjDanger: {{ {settings} }}",
            "template: mushroom, at: [13, 1]");
        var monster = game.Find<ObjMonster>()!;
        // The spikes object itself must remain, since it is looked up again on each check; only
        // its component goes.
        game.RunUntil(() => game.FindObject("spikes")!.Get<ObjDanger>() is null, seconds: 6);
        Assert.Equal(kills, monster.Dead);
    }

    [Theory]
    [InlineData("existTrigger: Once", true)]
    [InlineData("touchDestroy: true", true)]
    [InlineData("existTrigger: Once, touchDestroy: true", false)]
    public void The_ground_spends_only_a_danger_that_any_touch_spends(string settings, bool stays)
    {
        // The empty Body makes the saw fall, so the ground is the first thing it touches. Neither
        // setting alone lets the ground remove it.
        using var game = YardWith($"template: saw, at: [12, 4], Body: {{}}, ObjDangerSaw: {{ {settings} }}");
        game.Run(1);
        Assert.Equal(stays, game.Find<ObjDangerSaw>() is not null);
    }

    [Fact]
    public void A_saw_runs_to_the_end_of_its_path_and_back()
    {
        using var game = YardWith("template: saw, at: [9, 1], ObjDangerSaw: { path: [[2.5, 1]], time: 3 }");
        var saw = game.Find<ObjDangerSaw>()!;
        // The path point is given in the yard's cells, so [2.5, 1] is x = 102.5, close enough to
        // hurt the hero, who never moves. The next wait sees the saw nearly back at its start,
        // 109.5.
        game.RunUntil(() => IsHurt, seconds: 3);
        game.RunUntil(() => saw.Position.X > 109.4f, seconds: 3.5);
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(9, true)]
    public void A_spiked_bar_hurts_over_its_whole_length(float length, bool reaches)
    {
        using var game = YardWith($"template: spiked-bar, at: [8, 1], ObjDangerFlax: {{ flaxLength: {length} }}");
        // At about 7 a second he gets to roughly 104.3, well short of the bar's own place at
        // 108.5, so only the bar's length can reach him.
        game.Hold(Key.Right, seconds: 0.4);
        Assert.Equal(reaches, IsHurt);
    }

    [Theory]
    [InlineData(105f, false)]
    [InlineData(106.2f, true)]
    public void A_dripstone_drops_when_the_hero_comes_near_and_hurts_only_what_it_falls_on(float stopAt, bool hurts)
    {
        using var game = YardWith("template: dripstone, at: [6, 7], sits: ceiling");
        var stone = game.Find<ObjDangerFlaxFall>()!;
        game.Run(1);
        // The ceiling seat puts the stone at the top of its cell, y = 8, and it must not stir
        // while the hero is far off.
        Assert.Equal(8, stone.Position.Y, 0.001f);

        game.Press(Key.Right);
        game.RunUntil(() => game.Hero.Position.X > stopAt, seconds: 2);
        // The stone hangs at 106.5. Stopping just after 105 sets it off but leaves him clear of
        // it, while stopping after 106.2 puts him underneath.
        game.Release(Key.Right);
        Assert.False(IsHurt);
        game.RunUntil(() => !stone.Exists(), seconds: 2);
        Assert.Equal((hurts, false), (IsHurt, game.Hero.Dead));
    }

    [Fact]
    public void A_cannon_shells_the_point_that_it_aims_at_and_a_second_call_does_not_double_its_fire()
    {
        using var game = YardWith("template: big-cannon, at: [10, 6], ObjDangerCanonBig: { aim: [1.5, 1.7] }");
        // The cannon starts by itself, so this call is the second one; two running cycles would
        // show as two shells below.
        game.Find<ObjDangerCanonBig>()!.OnActive();
        game.RunUntil(() => Shells(game) > 0, seconds: 4);
        Assert.Equal(1, Shells(game));
        game.RunUntil(() => Shells(game) == 0, seconds: 3);
        // The aim [1.5, 1.7] is the hero's own spot, so the shell ends on him.
        Assert.True(IsHurt);
        game.RunUntil(() => Shells(game) > 0, seconds: 3);
    }

    [Fact]
    public void A_cannon_holds_its_fire_until_the_hero_is_near_and_its_shells_burst_on_the_ground()
    {
        using var game = YardWith("template: big-cannon, at: [19, 4], ObjDangerCanonBig: { aim: [15, 1] }");
        game.Run(4);
        Assert.Equal(0, Shells(game));
        // The run brings him to about 106, near enough to wake the cannon but far from the aimed
        // point at 115.
        game.Hold(Key.Right, seconds: 0.7);
        game.RunUntil(() => Shells(game) > 0, seconds: 4);
        game.RunUntil(() => game.FindObject("shell-burst") is not null, seconds: 1);
        Assert.Equal(0, Shells(game));
    }

    [Fact]
    public void A_hero_who_lands_on_a_shell_bounces_unhurt()
    {
        using var game = YardWith("template: big-cannon, at: [14, 1]");
        game.RunUntil(() => Shells(game) > 0, seconds: 4);
        var shell = game.Find<ObjDangerCanonBigBullet>()!;
        // The jump is timed by distance: he has to be coming down when the shell passes below him,
        // not still rising into it.
        game.RunUntil(() => shell.Position.X - game.Hero.Position.X < 3.8f, seconds: 3);
        game.Press(Key.Space);
        game.RunUntil(() => !shell.Exists(), seconds: 1);
        Assert.False(IsHurt);
        // Read in the frame the shell vanishes, a high upward speed can only come from the bounce,
        // as he was falling onto it.
        Assert.True(game.Hero.Body.VelocityY > 10);
    }

    /// <summary>
    /// This holds only for a hero who began with a power; one who starts with None would count as
    /// hurt from the first frame.
    /// </summary>
    static bool IsHurt => ObjPlayerController.PlayerPower == PlayerPowerStage.None;

    static int Shells(TestGame game) => game.FindAll<ObjDangerCanonBigBullet>().Count;

    /// <summary>
    /// Doubled braces mark the holes in the outer text, while in the inner string they stand for
    /// single braces. Callers write `template:` themselves.
    /// </summary>
    static TestGame YardWith(params string[] objects) => Yard.Start(PlayerPowerStage.Grow, $$"""
        area: meadow
        sections:
          - name: yard
            grid: |
              .P....................
              ######################
            objects: [{{string.Join(", ", objects.Select(each => $"{{ {each} }}"))}}]
        """);
}
