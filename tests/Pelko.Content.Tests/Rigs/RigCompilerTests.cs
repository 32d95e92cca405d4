/*
 * Compiles a small rig from YAML and SVG held in memory, then checks the poses and vertices it
 * gives, the sprites it shares and the faults it reports. The tests go through Compile, which adds
 * the drawing and runs RigStep before AtlasStep on one context. The drawing test hands that
 * context's assets to a World, while the others read its keys or errors directly.
 */
using Pelko.Content.Art;
using Pelko.Content.Rigs;

namespace Pelko.Content.Tests.Rigs;

public sealed class RigCompilerTests
{
    /// <summary>
    /// The fault test counts its lines from the top of this text and swaps exact pieces of it, so
    /// adding a line or rewording a piece breaks its rows.
    /// </summary>
    const string Beetle = """
        bones:
          body: [0, -28]
          horn: [0, -56, body]
        slots: [body, eyes@body, hat@body]
        skins:
          gold: { recolour: gold, keep: eyes }
          pirate: { wear: pirate, recolour: { "#ff0000": "#00ff00" } }
        stages:
          _big: { pose: { root.scale: 2 } }
          _blind: { from: _big, hide: eyes }
        animations:
          nod: { length: 2, body.turn: 0 90, eyes.part: eyes .5:none }
          leap: { from: nod, length: 1, root.y: -56 }
        """;

    static readonly SourceFile s_art = new("rigs/beetle.svg", """
        <svg xmlns="http://www.w3.org/2000/svg">
          <g id="body"><rect x="-20" y="-40" width="40" height="40" fill="#f00"/></g>
          <g id="eyes" transform="translate(10 -30)"><circle r="4" fill="#fff"/></g>
          <g id="hat.pirate"><rect x="-10" y="-50" width="20" height="10"/></g>
        </svg>
        """);

    /// <summary>
    /// Drawing units run downwards, 56 to a world unit, so at rest the horn is at height 1 and the
    /// body at 0.5. At second 1 of leap the quarter turn swings the horn to (0.5, 0.5) and root.y
    /// lifts it to (0.5, 1.5), with the eyes gone. For pirate_blind, the scale from _big gives 1 *
    /// 2 + 1 = 3.
    /// </summary>
    [Theory]
    [InlineData("", 1, 0.5f, 1.5f, 1)]
    [InlineData("gold", 0, 0, 2, 2)]
    [InlineData("pirate", 0, 0, 2, 3)]
    [InlineData("pirate_blind", 0, 0, 3, 2)]
    public void An_inherited_rig_poses_and_draws_in_the_drawings_own_terms(
        string skin, float seconds, float hornX, float hornY, int partsDrawn)
    {
        var context = Compile(new("rigs/beetle.yaml", Beetle), new("rigs/grub.yaml", "inherits: beetle"));
        using var world = new World(new Host { Content = ContentLibrary.Empty.With(Assets(context)) });
        var rig = SceneObject.Create("grub").Add(new Rig { Asset = AssetStore.Find<RigData>("grub")! });
        rig.Skin = skin;
        rig.Hold("leap", seconds);

        Assert.True(Vector2.Distance(new(hornX, hornY), rig.FindBone("horn")!.Position) < 1e-3f);
        var list = new DrawList();
        world.Draw(list, new View(Vector2.Zero, 6, new(100, 100)), LayerMask.All, Color.Clear);
        Assert.Equal(4 * partsDrawn, list.Vertices.Length);
    }

    [Fact]
    public void Skins_share_every_sprite_that_they_do_not_repaint()
    {
        // The body has three looks: plain, gold and the pirate's green. Gold keeps the eyes and
        // the pirate's recolouring finds no red in them, so one sprite serves all.
        var sprites = Compile(new SourceFile("rigs/beetle.yaml", Beetle)).Keys(nameof(Sprite))
            .Where(key => key.StartsWith("rigs/")).Select(key => key.Split('/', '~')[2]);
        Assert.Equal(["body", "body", "body", "eyes", "hat.pirate"], sprites);
    }

    [Theory]
    [InlineData("-56, body]", "-56, bdy]", 3, "did you mean \"body\"")]
    [InlineData("[0, -28]", "[0, -28, horn]", 2, "after its parent")]
    [InlineData("hat@body", "hat@body=crown", 4, "unknown part")]
    [InlineData("recolour: gold", "recolour: gould", 6, "unknown material")]
    [InlineData("wear: pirate", "wear: knight", 7, "unknown outfit")]
    [InlineData("_big: {", "_big: { from: _blind,", 10, "starts from itself")]
    [InlineData("body.turn", "body.trun", 12, "unknown channel")]
    [InlineData("0 90", ".6:0 .4:90", 12, "times that rise")]
    [InlineData("0 90", "0 ninety", 12, "expected a number")]
    [InlineData("bones:", "inherits: beetle\nbones:", 1, "inherits from itself")]
    public void A_fault_is_reported_at_its_line(string sound, string faulty, int line, string complaint)
    {
        var errors = Compile(new SourceFile("rigs/beetle.yaml", Beetle.Replace(sound, faulty))).Errors;
        Assert.Contains(errors, error =>
            error.Place == new SourcePlace("rigs/beetle.yaml", line) && error.Message.Contains(complaint));
    }

    static IEnumerable<(string, string, DataNode)> Assets(CompileContext context) =>
        from kind in new[] { nameof(RigData), nameof(Sprite) }
        from key in context.Keys(kind)
        select (kind, key, context.Find(kind, key)!);

    static CompileContext Compile(params SourceFile[] rigs)
    {
        var context = new CompileContext([s_art, .. rigs]);
        new RigStep().Run(context);
        new AtlasStep().Run(context);
        return context;
    }
}
