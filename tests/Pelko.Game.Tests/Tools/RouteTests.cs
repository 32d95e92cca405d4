/*
 * Checks how routes are judged and how their results are summed up. Scripts are played on a small
 * compiled level with one star and a pit, and the verdict is matched as a pattern against the
 * result's text. Leeway wraps a route to try its jumps off time, Chapters groups deaths by level,
 * and Watchdog stops a game that is stuck.
 */
using Pelko.Content.Pipeline;
using Pelko.Tools.Monkeys;
using Pelko.Tools.Routes;

namespace Pelko.Game.Tests.Tools;

public sealed class RouteTests
{
    const string Level = """
        area: meadow
        sections:
          - name: pit
            grid: |
              ....*...........................
              ................................
              ................................
              .P.............F................
              #######...######################
        """;

    const string TakeStar = "walk to 104.5\njump to 104.5\n";
    /// <summary>
    /// The pit takes columns 7 to 9, so x 107 to 110; the jump leaves half a unit before its edge
    /// and aims one unit past it.
    /// </summary>
    const string CrossPit = "walk to 106.5\njump to 111\nwalk to 116\n";

    [Theory]
    [InlineData(TakeStar + CrossPit, "won   trial")]
    [InlineData(CrossPit, "only 0 of 1 stars")]
    [InlineData(TakeStar, "a win after the last line did not come true")]
    [InlineData(TakeStar + "walk to 108.5\nwait 5", @"script:4: wait 5: .*no death.*died at x 108\..*deadly-strip")]
    public void A_route_is_won_only_at_the_flag_with_every_star_and_no_death(string script, string verdict)
    {
        var content = ContentCompiler.Extend(ContentLibrary.Shipped, new SourceFile("levels/trial.yaml", Level));
        Assert.Matches(verdict, new Route("trial", new(script)).Play(new() { Content = content }).ToString());
    }

    /// <summary>
    /// TakeStar holds jump 1, so the crossing is jump 2. From 106.9 a late press uses up the 0.1
    /// units left before the pit, while 106 leaves a whole unit. The same tight jump passes once it
    /// is marked aside.
    /// </summary>
    [Theory]
    [InlineData("walk to 106.9\njump to 111\n", @"jump 2 at x 106\.\d y 1\.\d pressed 0.1 s late: .*no death", 1)]
    [InlineData("walk to 106.9\naside jump to 111\n", "won", 0)]
    [InlineData("walk to 106\njump to 111\n", "won", 0)]
    public void Leeway_loses_a_route_whose_jump_on_the_main_way_needs_the_exact_frame_and_counts_its_deaths(
        string crossing, string verdict, int deaths)
    {
        var content = ContentCompiler.Extend(ContentLibrary.Shipped, new SourceFile("levels/trial.yaml", Level));
        var route = new Route("trial", new(TakeStar + crossing + "walk to 116\n"));
        var result = new Leeway(route, 0.1).Play(new() { Content = content });
        Assert.Matches(verdict, result.ToString());
        Assert.Equal(deaths, result.Deaths);
    }

    [Fact]
    public void Deaths_are_told_by_chapters_of_three_story_levels_and_the_others_apart()
    {
        string[] story = ["meadow-1", "meadow-2", "meadow-boss-snail", "wood-1", "wood-2", "wood-boss-toadstool"];
        RouteResult[] routes =
            [new("meadow-2", [], Deaths: 2), new("meadow-1", [], Deaths: 1), new("maze-1", [], Deaths: 4), new("wood-2", [])];

        // Levels come out in story order, not in that of the results, and wood-1, which has no
        // result, is left out. A level outside the story, maze-1, counts under apart.
        Assert.Equal(["meadow     3   meadow-1 1, meadow-2 2", "wood       0   wood-2 0", "apart      4   maze-1 4"],
            new Chapters(story).Deaths(routes));
    }

    [Fact]
    public void The_same_route_twice_gives_the_same_state()
    {
        var route = Route.Load("meadow-2");
        var (first, second) = (route.Play(new()), route.Play(new()));
        Assert.Empty(first.Problems);
        Assert.Equal(first.StateHash, second.StateHash);
    }

    [Fact]
    public void The_watchdog_lets_an_idle_game_be_and_notices_control_that_stays_away_and_a_bare_mask()
    {
        AssertStuck("control never returned", _ => GameController.SetControlAllow(false, true));
        AssertStuck("no popup", game => game.FindObject("popups")!.Find("mask")!.SetActive(true));

        static void AssertStuck(string state, Action<TestGame> jam)
        {
            using var game = Yard.Start(".P.\n###");
            Watchdog.Guard(game);
            // The same 50 seconds must pass without a throw before the jam, so what is caught
            // afterwards comes from the jam.
            game.Run(seconds: 50);
            jam(game);
            Assert.Contains(state, Assert.Throws<StuckException>(() => game.Run(seconds: 50)).Message);
        }
    }
}
