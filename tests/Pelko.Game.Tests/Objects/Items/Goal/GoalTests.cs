/*
 * Checks that the goal pole leads the hero to the castle door and the next level, and what a grab
 * at each height scores. LedgeBeforePole draws a level whose ledge sets the height of the grab,
 * Start gives the hero his build, and ScoreOfFinale waits for the walk to the door and returns the
 * score. The last test needs no game: it compiles faulty goals and expects the build to fail.
 */
using Pelko.Content.Pipeline;

namespace Pelko.Game.Tests.Objects;

public class GoalTests
{
    public enum Build
    {
        Small,
        Grown,
        Giant,
    }

    /// <summary>From the floor to well over the pole's tip.</summary>
    public static MatrixTheoryData<Build, int> Grabs => new(Enum.GetValues<Build>(), [0, 1, 2, 3, 4, 5, 7, 12]);

    [Theory]
    [MemberData(nameof(Grabs))]
    public void The_pole_leads_to_the_next_level_from_every_height(Build build, int ledge)
    {
        using var game = Start(build, LedgeBeforePole(ledge));
        // Right stays pressed for the whole finale, so the walk to the door must also work with
        // the key held down.
        game.Press(Key.Right);

        // A ledge of 7 or more carries him to the top for 10000 points, whatever his build; from 0
        // to 5 he gets 500.
        Assert.Equal(ledge >= 7 ? 10000 : 500, ScoreOfFinale(game));
        Assert.Equal(ledge >= 7, ObjEndFlag.FlagPercentMax);
        game.AwaitScreen(SceneType.Game);
        Assert.Equal(1, MainModel.gameInfo!.level);
    }

    [Theory]
    [InlineData(0, 500)]
    [InlineData(3, 10000)]
    public void Only_a_jump_from_a_step_reaches_the_top(int step, int score)
    {
        using var game = Start(Build.Small, LedgeBeforePole(step, gap: 3));
        game.Press(Key.Right);
        // The ledge ends at 108, so he jumps from its very edge. The gap of 3 puts the pole at
        // 111.5, and a step of 3 with a jump reaches the top, where walking off a ledge of 5 does
        // not.
        game.RunUntil(() => game.Hero.Position.X > 107.8f, seconds: 3);
        game.Press(Key.Space);
        Assert.Equal(score, ScoreOfFinale(game));
    }

    [Theory]
    [InlineData(0, 100)]
    [InlineData(2, 100)]
    [InlineData(5, 1000)]
    public void The_banners_height_picks_the_row_of_an_unsorted_table(int ledge, int score)
    {
        // The added text begins with an empty line, because the level ends without a line break
        // and the legend must not join its last row. The table's rows stand in the order 100, 45,
        // 50, so a pick that trusted that order would show.
        using var game = Start(Build.Small, LedgeBeforePole(ledge) + """

            legend:
              F:
                template: goal
                children:
                  flag:
                    ObjEndFlag:
                      score: [{ percent: 100, score: 5000 }, { percent: 45, score: 100 }, { percent: 50, score: 1000 }]
            """);
        game.Press(Key.Right);
        Assert.Equal(score, ScoreOfFinale(game));
    }

    [Theory]
    [InlineData("goal", "#####.######", "level, open ground")]
    [InlineData("goal, remove: [home]", "############", "no castle")]
    [InlineData("goal, children: { flag/stop-sensor: { at: [-1, 0] } }", "############", "pole's own x")]
    public void A_goal_that_would_strand_the_hero_fails_the_build(string goal, string floor, string fault)
    {
        var level = new SourceFile("levels/yard.yaml", $$"""
            area: meadow
            sections:
              - { name: yard, grid: "{{floor}}", objects: [{ at: [1, 1], template: {{goal}} }] }
            """);
        // Any exception type will do, so the message is what proves that the build failed for the
        // intended fault: a hole in the floor, a goal without its home, or a stop sensor at the
        // pole.
        var error = Assert.ThrowsAny<Exception>(() => ContentCompiler.Extend(new GameSetup().Content, level));
        Assert.Contains(fault, error.Message);
    }

    static TestGame Start(Build build, string level)
    {
        var game = Yard.Start(build == Build.Grown ? PlayerPowerStage.Grow : PlayerPowerStage.None, level);
        if (build == Build.Giant)
        {
            // The giant size is given to a hero who is already in the game, and the half second
            // lets him grow before he walks.
            game.Hero.ChangeX4Size(20);
            game.Run(0.5);
        }
        return game;
    }

    /// <summary>Runs on until the hero stands at his door.</summary>
    static int ScoreOfFinale(TestGame game)
    {
        var (hero, door) = (game.Hero, game.Find<ObjCastle>()!.Position);
        // Fails if he has not stopped within 10 seconds. The distance check then tells a hero at
        // the door from one who stopped elsewhere.
        game.RunUntil(() => hero.Stop, seconds: 10);
        game.Run(0.5);
        Assert.InRange(Vector2.Distance(hero.Position, door), 0, 0.5f);
        return MainModel.totalScoreOfALevel;
    }

    static string LedgeBeforePole(int height, int gap = 1)
    {
        const int LedgeWidth = 8;
        const int Width = 24;
        // Rows are built from the ground up and then reversed, since a grid lists its top row
        // first. With height 2 and gap 1, rows 0 and 1 are ledge, the hero stands in row 2 and the
        // pole F is in row 0 at column 9. With height 0 there is no ledge, and hero and pole share
        // a row.
        var rows = Enumerable.Range(0, height + 1)
            .Select(y => (y == height ? "...P" : new string('#', LedgeWidth)).PadRight(LedgeWidth + gap, '.'))
            .Select((row, y) => (y == 0 ? row + "F" : row).PadRight(Width, '.'))
            .Reverse()
            .Append(new string('#', Width));
        return $"area: meadow\nsections:\n  - name: yard\n    grid: |\n      {string.Join("\n      ", rows)}";
    }
}
