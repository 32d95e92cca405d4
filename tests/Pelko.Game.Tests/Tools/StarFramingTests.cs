/*
 * Checks which stars StarFraming reports as covered by the HUD, a button or the top edge, and
 * which hidden ones as seen too early. Play fills a star's place and keys into the level text,
 * compiles it, walks the route with a StarFraming attached and returns that once the route has
 * ended without problems. The tests then read Covered or SeenEarly.
 */
using Pelko.Content.Pipeline;
using Pelko.Tools.Routes;

namespace Pelko.Game.Tests.Tools;

public sealed class StarFramingTests
{
    // The hero walks from the left end to the flag under a shelf whose hollow, at column 35, comes into the view only
    // after he has passed column 20, and beside it a hood over open air at column 42 and a pocket at column 50, and a pillar
    // at column 56 that rises out of the view. He never comes near them.
    const string Level = """
        area: meadow
        sections:
          - name: yard
            dressed: false
            grid: |
              .......................................................###..
              .......................................................###..
              .......................................................###..
              .......................................................###..
              .......................................................###..
              .................................#####..#####....###...###..
              .................................#...#..#...#....#.#...###..
              .................................#####...........###...###..
              .......................................................###..
              .......................................................###..
              .......................................................###..
              ......P.......................................F........###..
              ############################################################
            objects:
              - { template: star, at: [STAR], sits: middle, MORE }
        """;

    [Theory]
    [InlineData("8, 11", "under the HUD's row")]
    [InlineData("8, 12", "at the view's top edge")]
    [InlineData("1, 1", "under the left button")]
    [InlineData("8, 4", null)]
    public void A_star_that_lies_under_the_hud_a_button_or_the_top_edge_as_the_hero_comes_nearest_is_named(
        string star, string? flaw)
    {
        var framing = Play(star, "star: aside");

        // The two splits keep what stands between the first colon and the next comma, which is the
        // flaw. Without a flaw there may be no line at all.
        Assert.Equal(flaw is null ? [] : [flaw], framing.Covered.Select(line => line.Split(": ")[1].Split(", ")[0]));
        Assert.Empty(framing.SeenEarly);
    }

    /// <summary>
    /// The star comes into view when the hero has passed column 20, so a way in at column 15 is
    /// already behind him. A cover starts at its own column: '###' at 34 hides 34 to 36 and with
    /// them the star at 35, '#' hides 34 alone.
    /// </summary>
    [Theory]
    [InlineData("star: hidden, secret: coin-trail", 1)]
    [InlineData("star: hidden, secret: coin-trail, name: prize", 1)]
    [InlineData("star: hidden, secret: coin-trail, way: [15, 1]", 0)]
    [InlineData("star: hidden, secret: fake-wall }\n      - { template: secret-cover, at: [34, 6], cover: '###'", 0)]
    [InlineData("star: hidden, secret: fake-wall }\n      - { template: secret-cover, at: [34, 6], cover: '#'", 1)]
    [InlineData("star: hidden, secret: fake-wall }\n      - { template: secret-cover, at: [41, 6], cover: '###'", 1, "42, 6")]
    [InlineData("star: hidden, secret: fake-wall }\n      - { template: secret-cover, at: [50, 6], cover: '#'", 0, "50, 6")]
    [InlineData("star: hidden, secret: high-road", 0, "56, 13")]
    // The hollow's walls and the pillar hide the twinkles that stray from a star, but the air under the hood does not.
    public void A_hidden_star_that_shows_before_the_hero_comes_to_its_way_in_is_named(string keys, int seen, string star = "35, 6")
    {
        var framing = Play(star, keys);

        Assert.Equal(seen, framing.SeenEarly.Count());
    }

    [Theory]
    [InlineData("walk to 147\n", 0)]
    [InlineData("walk to 110.5\njump to 110.5\nwalk to 147\n", 1)]
    public void A_hidden_star_that_a_rune_gives_is_seen_only_once_it_is_given(string script, int seen)
    {
        // The first brace closes the level's own star, and the brace left over in the level text
        // closes the rune. The rune's way in at column 40 is still ahead when its star is given at
        // column 10, so that star counts as seen early.
        const string Rune = "star: aside }\n      - { template: rune-hidden, at: [10, 4], star: hidden, secret: hidden-rune, "
            + "way: [40, 1], ObjBlockQuestion: { item: Star, itemStar: { template: star } }";
        var framing = Play("35, 9", Rune, script);

        Assert.Equal(seen, framing.SeenEarly.Count());
    }

    static StarFraming Play(string star, string keys, string script = "walk to 147\n")
    {
        // Matching is by case, so the lower-case star of the template stays as it is.
        var yaml = Level.Replace("STAR", star, StringComparison.Ordinal).Replace("MORE", keys, StringComparison.Ordinal);
        var content = ContentCompiler.Extend(ContentLibrary.Shipped, new SourceFile("levels/trial.yaml", yaml));
        StarFraming? framing = null;
        // A walk along the floor takes no star, so a route that asked for them all would report a
        // problem.
        var result = new Route("trial", new("wait 1\n" + script)) { TakesEveryStar = false }
            .Play(new() { Content = content }, game => framing = new(game, content, "trial"));
        Assert.Empty(result.Problems);
        return framing!;
    }
}
