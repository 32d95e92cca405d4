using Pelko.Tools.Scripts;

namespace Pelko.Game.Tests.Tools;

public sealed class InputScriptTests
{
    const string Stroll = """
        # Three frames, then on to the tenth.
        hold right for 0.05
        hold right+space until seconds >= 0.16 and not paused
        tap right
        """;

    static readonly GameSetup s_walker = new() { Start = () => SceneObject.Create("walker").Add<Walker>() };

    [Theory]
    [InlineData("teleport 3 4", "expected one of hold, release,")]
    [InlineData("hold 3", "expected a key")]
    [InlineData("wait -1", "expected a number of seconds, but found \"-1\"")]
    [InlineData("wait until luck > 3", "found \"luck\"")]
    [InlineData("wait until seconds", "expected one of <, <=")]
    [InlineData("drag 1 2 3 4", "expected \"to\"")]
    [InlineData("tap space twice", "expected the end of the line")]
    [InlineData("repeat until won\ntap space", "has no \"end\"")]
    [InlineData("else", "belongs to no block")]
    public void A_faulty_line_is_reported_with_its_number(string line, string problem)
    {
        var error = Assert.Throws<ScriptException>(() => new InputScript($"wait 1\n\n{line}", "a.route"));
        Assert.StartsWith("a.route:3: ", error.Message);
        Assert.Contains(problem, error.Message);
    }

    [Fact]
    public void Keys_are_held_for_exactly_as_long_as_the_script_says()
    {
        using var game = TestGame.Boot(s_walker);
        game.Play("hold right for 0.05\nwait 1\nhold right\nwait 0.1\nrelease all\nwait 1\ntap right");
        Assert.Equal(3 + 6 + 1, game.Find<Walker>()!.Position.X);
    }

    [Theory]
    [InlineData("if paused\nhold right for 1\nelse\ntap right\nend", 1)]
    [InlineData("if paused and won or shown walker\ntap right\nend", 1)]
    [InlineData("repeat until x-of walker >= 3\ntap right\nend", 3)]
    [InlineData("repeat until x-of walker >= 4\nrepeat until won\nhold right for 9\nend\nend\nwait 1", 4)]
    public void Blocks_choose_and_repeat_and_break_off_at_once(string script, int strides)
    {
        using var game = TestGame.Boot(s_walker);
        game.Play(script);
        Assert.Equal(strides, game.Find<Walker>()!.Position.X);
    }

    [Theory]
    [InlineData("wait until shown door within 2", 120)]
    [InlineData("repeat until shown door within 1\nend", 60)]
    [InlineData("click door", 0)]
    public void A_step_that_cannot_be_done_ends_the_run_as_stuck(string line, int frames)
    {
        var report = PlayReport.Of(new($"\n{line}\nwait 9"), s_walker);
        Assert.Equal(("stuck", frames), (report.Outcome, report.Frames));
        Assert.StartsWith("script:2: ", Assert.Single(report.Errors));
    }

    [Fact]
    public void The_same_seed_and_input_give_the_same_state_and_another_seed_does_not()
    {
        int[] seeds = [1, 2, 1];
        var hashes = seeds.Select(seed => PlayReport.Of(new(Stroll), s_walker with { Seed = seed }).StateHash).ToList();
        Assert.Equal(hashes[0], hashes[2]);
        Assert.NotEqual(hashes[0], hashes[1]);
    }

    sealed class Walker : Component
    {
        protected override void OnFrame() => Position += new Vector2(Keyboard.IsHeld(Key.Right) ? 1 : 0, Rng.Value);
    }
}
