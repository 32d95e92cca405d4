using Pelko.Content.Pipeline;
using Pelko.Tools.Pictures;

namespace Pelko.Game.Tests.Tools;

public sealed class LevelLayoutTests
{
    [Fact]
    public void A_map_draws_the_arrow_of_a_pipe_that_shows_one_and_not_of_a_quiet_one()
    {
        const string Level = """
            area: meadow
            sections:
              - name: yard
                grid: |
                  ............
                  ............
                  ############
                objects:
                  - { template: log, at: [3, 1], sits: corner, ObjPipe: { length: 1, arrowShow: true, teleportTo: { id: out } } }
                  - { template: log, at: [8, 1], sits: corner, id: out, ObjPipe: { length: 1, teleportTo: { id: out } } }
            """;
        var content = ContentCompiler.Extend(ContentLibrary.Shipped, new SourceFile("levels/trial.yaml", Level));
        using var game = TestGame.Empty(new() { Content = content });

        var level = LevelLayout.LayOut(AssetStore.Load<Template>("level-trial").Complete()!);

        var arrows = level.GetAllInChildren<SpriteRenderer>().Where(each => each.Owner.Name == "arrow");
        Assert.Equal([103], arrows.Select(arrow => MathF.Round(arrow.Position.X)));
    }
}
