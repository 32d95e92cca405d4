/*
 * Checks how templates turn YAML into scene objects: reading values, inheriting, resolving
 * references and loading over time. The first three tests go through Gadgets.Draft, which gives a
 * template's root to inspect; the references test then copies that root and checks the copy. The
 * last test puts compiled content in a World and drives AssetStore by ticking it, so what it sees
 * depends on the number of ticks.
 */
using static Pelko.Content.Tests.Templates.Gadgets;

namespace Pelko.Content.Tests.Templates;

public sealed class TemplateTests
{
    [Fact]
    public void Values_are_read_in_their_long_and_short_forms()
    {
        var gadget = Draft("a", """
            a:
              Gadget:
                size: 2
                path: [[1, 2], [3, 4]]
                tint: "#ff000000"
                day: friday
                sees: [ground, player]
                prizes: [gem, { name: coin, amount: 5 }]
                later: a
            """).Get<Gadget>()!;

        // A single number fills both axes of a vector, and a colour's alpha comes last in its hex
        // digits, so "#ff000000" is red with no opacity.
        Assert.Equal((new Vector2(2), new Color(1, 0, 0, 0), DayOfWeek.Friday), (gadget.Size, gadget.Tint, gadget.Day));
        Assert.Equal([new(1, 2), new(3, 4)], gadget.Path);
        Assert.Equal(LayerMask.Of("ground", "player"), gadget.Sees);
        Assert.Equal([new("gem", 1), new("coin", 5)], gadget.Prizes);
        Assert.Equal("a", gadget.Later!.Key);
    }

    [Fact]
    public void An_heir_overrides_removes_and_replaces_and_leaves_its_parent_as_it_was()
    {
        var root = Draft("both", """
            parent:
              tag: Enemy
              Gadget: { speed: 2, count: 3, size: 4 }
              Gadget#spare: {}
              children:
                shadow: {}
                body: { children: { eye: { at: [1, 1], scale: 2, Gadget: { speed: 5, count: 6 } } } }
            heir:
              inherits: parent
              remove: [shadow, Gadget#spare]
              Bell: { replaces: Gadget, count: 7, speed: ~ }
              children:
                body/eye: { at: [9, 9], Gadget: { count: 8 } }
            both:
              children: [{ inherits: heir }, { inherits: parent }]
            """);

        // The heir is placed before the parent, so an override that leaked into the shared
        // template would show in the parent checked below.
        var heir = root.Find("heir")!;
        var bell = Assert.IsType<Bell>(Assert.Single(heir.Components));
        // Clearing speed with ~ gives the type's default of 1 rather than the parent's 2, while
        // the size of 4 carries over from the Gadget that Bell replaces.
        Assert.Equal(("Enemy", 1f, 7, new Vector2(4)), (heir.Tag, bell.Speed, bell.Count, bell.Size));
        var eye = Assert.Single(heir.Children).Find("eye")!;
        Assert.Equal((new Vector2(9), new Vector2(2)), (eye.LocalPosition, eye.LocalScale));
        Assert.Equal((5f, 8), (eye.Get<Gadget>()!.Speed, eye.Get<Gadget>()!.Count));
        Assert.Equal(6, root.Find("parent/body/eye")!.Get<Gadget>()!.Count);
        Assert.NotNull(root.Find("parent/shadow"));
    }

    [Fact]
    public void References_stay_within_each_placing_of_a_template_and_follow_a_copy()
    {
        using var world = new World(new());
        // Both placings of pair hold a mate with the same id, so each reference must find the one
        // in its own placing. The again entry names row from inside row, which must not send the
        // compiling round in circles.
        var draft = Draft("row", """
            pair:
              Gadget: { other: { id: mate, path: .#second }, named: { mate: mate, again: { template: row } } }
              children:
                mate: { id: mate, Gadget: {}, Gadget#second: { count: 2 } }
            row:
              Bell: { others: "*" }
              children:
                pair:
                  inherits: pair
                  repeat: 2
                  step: [3, 0]
                  Gadget: { count: $n, onUse: { call: Ring, with: $n } }
            """);
        var row = draft.Copy();

        var bell = row.Get<Bell>()!;
        // The "*" takes in the two pairs' own Gadgets, but neither the mates' nor the Bell itself.
        // Numbering starts at 1 and the step at 0, so pair-2 stands at 3.
        Assert.Equal([("pair-1", 0f, 1), ("pair-2", 3f, 2)],
            bell.Others.Select(each => (each.Owner.Name, each.Position.X, each.Count)));
        foreach (var pair in bell.Others)
        {
            Assert.Same(pair.Owner.Find("mate")!.Components[1], pair.Other);
            Assert.Same(pair.Owner.Find("mate"), pair.Named["mate"]);
            pair.OnUse.Invoke();
        }
        // The calls name no target, yet reach the row's Bell from each pair: 1 + 2 = 3.
        Assert.Equal(3, bell.Count);
    }

    [Fact]
    public void Loads_take_a_fixed_time_and_can_be_called_off()
    {
        List<string> log = [];
        using var world = new World(new() { Content = Compile("a: {}"), WriteLog = (_, line) => log.Add(line) });
        var kept = AssetStore.Instantiate("a");
        var unknown = AssetStore.Instantiate("../assets.pack");
        // Released before any tick, this load must never call back; the single log line expected
        // below would otherwise have company.
        AssetStore.Instantiate("a").Then(_ => log.Add("called back")).Release();

        // A load is still pending after one tick and done after the second, even for a key that
        // does not exist, which ends with a null result and one log line.
        world.Tick();
        Assert.False(kept.IsDone);
        world.Tick();
        Assert.Same(Assert.Single(Scene.Roots), kept.Result);
        Assert.True(unknown is { IsDone: true, Result: null });
        Assert.Contains("../assets.pack", Assert.Single(log));

        kept.Release();
        world.Tick();
        Assert.Empty(Scene.Roots);
    }
}
