/*
 * Plays a route through a yard with one hint sign and counts how often PropFraming reports that
 * sign as cut. The sign's place is filled into the level text, which is compiled on top of the
 * shipped content.
 */
using Pelko.Content.Pipeline;
using Pelko.Tools.Routes;

namespace Pelko.Game.Tests.Tools;

public sealed class PropFramingTests
{
    // The pillar's top is level with the bottom of the HUD's row while the hero stands on the floor.
    const string Level = """
        area: meadow
        sections:
          - name: yard
            dressed: false
            grid: |
              ..............................
              ..............................
              .##...........................
              .##...........................
              .##...........................
              .##...........................
              .##...........................
              .##...........................
              .##...........................
              .##...........................
              .##..P..F.....................
              ##############################
            objects:
              - { template: hint-sign, at: [SIGN] }
        """;

    /// <summary>
    /// Column 1 is one of the pillar's, high above the hero; 3.5, 1 stands beside the pillar in his
    /// own row.
    /// </summary>
    [Theory]
    [InlineData("1, 11", 1)]
    [InlineData("3.5, 1", 0)]
    public void A_sign_is_cut_where_its_top_stays_under_the_hud(string sign, int cuts)
    {
        var level = new SourceFile("levels/trial.yaml", Level.Replace("SIGN", sign, StringComparison.Ordinal));
        var content = ContentCompiler.Extend(ContentLibrary.Shipped, level);
        // Stays null until Play hands its game to the callback. The cuts are read after the route
        // is over, and the empty problem list shows that it was won.
        PropFraming? framing = null;
        var result = new Route("trial", new("wait 1.5\nwalk to 109\n"))
            .Play(new() { Content = content }, game => framing = new(game, content));
        Assert.Empty(result.Problems);
        Assert.Equal(cuts, framing!.Cuts.Count(cut => cut.StartsWith("yard/hint-sign", StringComparison.Ordinal)));
    }
}
