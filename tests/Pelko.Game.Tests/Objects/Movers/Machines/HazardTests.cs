/*
 * Places one hazard or pickup at a time in a MachineYard and checks when it reaches the hero. He
 * starts grown, so a single hit takes his power to None, which is what IsHurt reads; a test
 * therefore has to see IsHurt false before a later true can prove anything about the step between.
 * Where no assertion follows, the time limit of RunUntil is itself the check.
 */
namespace Pelko.Game.Tests.Objects;

public class HazardTests
{
    [Theory]
    [InlineData("mace, at: [10, 7], sits: ceiling")]
    [InlineData("turret, at: [16, 1], sits: middle, ObjectCanon: { attackTime: 4 }")]
    [InlineData("dropping-bar, at: [10, 6]")]
    [InlineData("boulder, at: [30, 1], ConstantForce: { force: [-120, 0] }")]
    [InlineData("flame-ball, at: [12, 3], sits: middle, ObjDangerFlameBall: { speed: -40 }")]
    [InlineData("flame-jet, at: [12, 3], sits: middle, ObjDangerFlameTail: { speed: -40 }")]
    [InlineData("leaping-cinder, at: [10, -1], ObjDangerFlameBottom: { delay: 4 }")]
    public void A_hazard_reaches_a_hero_who_waits_in_its_way(string hazard)
    {
        using var game = MachineYard.With(hazard);
        // The walk ends in the middle of cell 10, under the mace and the dropping bar and in the
        // path of what moves.
        game.Play("walk to 110.5");
        Assert.False(MachineYard.IsHurt);
        game.RunUntil(() => MachineYard.IsHurt, seconds: 8);
    }

    [Fact]
    public void A_mace_strikes_the_floor_once_for_a_hero_who_turns_back()
    {
        using var game = MachineYard.With("mace, at: [10, 7], sits: ceiling");
        var head = game.Find<ObjectMaceChild>()!;
        var rest = head.Position;
        // The mace hangs at x 110.5. He comes as near as 104.6, then retreats, so the head falls
        // with nobody below it.
        game.Play("walk to 104.6\nwalk to 102");
        game.RunUntil(() => Vector2.Distance(head.Position, rest.WithY(1)) < 0.05f, seconds: 2);
        // A second strike would leave the head away from its rest position at this moment.
        game.Run(seconds: 3.3);
        Assert.Equal(rest, head.Position);
    }

    [Fact]
    public void The_roller_bar_shoves_the_hero_off_and_hurts_only_from_below()
    {
        using var game = MachineYard.With("roller-bar, at: [6, 3]");
        // Landing left of 104.3 at floor height means that the bar, at x 106.5, threw him back
        // without harm.
        game.Play("jump to 105.5\nwait until x < 104.3 and y < 1.2 within 2");
        Assert.False(MachineYard.IsHurt);
        game.Play("walk to 106.5\nhold space for 0.4");
        Assert.True(MachineYard.IsHurt);
    }

    [Fact]
    public void Keys_start_and_stop_a_flame_jet()
    {
        using var game = MachineYard.With(
            "flame-jet, at: [30, 5], ObjDangerFlameTail: { start: StartByKey, keyStart: go, keyStop: halt }",
            "trigger-zone, at: [4, 1], ObjectTrigger: { key: go }",
            "trigger-zone, at: [11, 1], ObjectTrigger: { key: halt }");
        var jet = game.FindObject("flame-jet")!;
        // The walk passes the zone at x 104.5 first and the one at 111.5 second, so "go" is raised
        // before "halt".
        game.Play("wait 1\nwalk to 112\nwait 2");
        Assert.Equal(-70, jet.Rotation, 5f);
    }

    [Fact]
    public void The_wall_chases_only_during_the_run_and_kills()
    {
        using var game = MachineYard.With("chasing-wall, at: [-6, 1]");
        // The idle seconds show that the wall waits for the run to begin, since the hero never
        // moves in this test.
        game.Run(seconds: 2);
        Assert.False(game.Hero.Dead);
        ModeRunController.SetStart();
        ModeRunController.SetRun();
        game.RunUntil(() => game.Hero.Dead, seconds: 1.2);
        game.RunFrames(2);
        Assert.Equal(Vector2.Zero, game.FindObject("chasing-wall")!.Get<Body>()!.Velocity);
    }

    [Fact]
    public void Berries_settle_on_the_floor_and_are_eaten()
    {
        using var game = MachineYard.With("berries, at: [5, 4]");
        game.Play("wait 4\nwait until shown berries\nwalk to 107");
        Assert.Null(game.FindObject("berries"));
    }
}
