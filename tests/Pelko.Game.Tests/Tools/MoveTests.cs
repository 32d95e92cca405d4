namespace Pelko.Game.Tests.Tools;

public sealed class MoveTests
{
    const string Course = """
        area: meadow
        sections:
          - name: course
            grid: |
              .P............................
              ##############################
            objects:
              - template: water
                name: pool
                at: [25, 1]
                ObjPlatformWater: { waterArea: [9, 10] }
              - { template: level, name: lift, at: [9, 3], tag: ground, layer: ground, BoxCollider: { size: [2, 0.5] } }
        """;

    [Theory]
    [InlineData("walk to 105\nwalk to 103\nwait 0.1", 103, 1)]
    [InlineData("walk to lift -3\nhop to 107", 107, 1)]
    [InlineData("walk to 106\nhold space\nwait until y > 4\nsteer to lift", 109.5, 3.25)]
    [InlineData("walk to 122\nswim to 127 7", 127, 7)]
    [InlineData("walk to 122\nswim to 127 7\nswim to 123 3", 123, 3)]
    public void A_move_ends_where_it_was_aimed(string script, float x, float y)
    {
        using var game = Yard.Start(Course);
        game.Play(script);
        Assert.InRange(Vector2.Distance(game.Hero.Position, new(x, y)), 0, 0.5);
    }

    [Fact]
    public void A_jump_follows_a_moving_target()
    {
        using var game = Yard.Start(Course);
        var lift = game.FindObject("lift")!;
        game.Play("walk to 106.5");
        game.AfterFrame += () => lift.Position += new Vector2(2 * Clock.StepLength, 0);
        game.Play("jump to lift");
        Assert.InRange(Vector2.Distance(game.Hero.Position, lift.Position), 0, 0.5);
    }

    [Fact]
    public void A_late_jump_stands_on_its_footing_for_the_lateness_and_still_lands_where_it_was_aimed()
    {
        Assert.Equal(6, FramesToTakeOff(lateness: 0.1) - FramesToTakeOff(lateness: 0));

        static int FramesToTakeOff(double lateness)
        {
            using var game = Yard.Start(Course);
            game.Play("walk to 105");
            game.JumpLateness = lateness;
            var (frames, hasLeft) = (0, false);
            game.AfterFrame += () =>
            {
                hasLeft |= !game.Seen.IsGrounded;
                frames += hasLeft ? 0 : 1;
            };
            game.Play("jump to 107");
            Assert.InRange(Vector2.Distance(game.Hero.Position, new(107, 1)), 0, 0.5);
            return frames;
        }
    }

    [Fact]
    public void The_hat_is_flown_up_to_a_point_that_no_jump_reaches()
    {
        using var game = Yard.Start(Course);
        game.Hero.SetPlayerItem(ItemType.Flycopter, 20, null);
        game.Play("fly to 105 9");
        Assert.InRange(Vector2.Distance(game.Hero.Position, new(105, 9)), 0, 0.5);
    }
}
