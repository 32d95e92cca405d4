/*
 * Tries the content checks on the component types of Gadgets, with templates and levels written
 * inline. Single faults are provoked through ContentCompiler.Extend, which throws them as one
 * ContentException. Rules that span levels and templates go through Check, which fills a
 * CompileContext by hand, runs a ContentChecker over it and hands back both: errors gather in the
 * context, while the checker answers which components are unused.
 */
using Pelko.Content.Checking;
using Pelko.Content.Tests.Templates;

namespace Pelko.Content.Tests.Checking;

public sealed class CheckerTests
{
    [Theory]
    [InlineData("Gadgit: {}", "unknown component \"Gadgit\"; did you mean \"Gadget\"?")]
    [InlineData("Gadget: { sped: 1 }", "did you mean \"speed\"?")]
    [InlineData("Gadget: { count: 1.5 }", "expected a whole number")]
    [InlineData("Gadget: { day: Fryday }", "did you mean \"Friday\"?")]
    [InlineData("Gadget: { path: [1, 2] }", "expected a list of points")]
    [InlineData("Gadget: { other: kid }", "a/kid has no Gadget")]
    [InlineData("Gadget: { other: kit }", "did you mean \"kid\"?")]
    [InlineData("Gadget: { other: { id: door } }", "unknown id \"door\"")]
    [InlineData("Gadget: { later: base }", "is abstract")]
    [InlineData("Gadget: { hat: top }", "unknown Template \"hat-top\"")]
    [InlineData("Gadget: { sees: grund }", "did you mean \"ground\"?")]
    [InlineData("Bell: { onUse: Rung }", "did you mean \"Ring\"?")]
    [InlineData("Bell: { onUse: { call: Ring, with: loud } }", "cannot be called with \"loud\"")]
    [InlineData("Bell: { count: -1 }", "fewer than no times")]
    [InlineData("SpriteRenderer: { sprite: nothing }", "unknown Sprite \"nothing\"")]
    [InlineData("Needy: {}", "needs the setting \"friend\"")]
    [InlineData("inherits: a", "inherits from itself")]
    [InlineData("inherits: bass", "did you mean \"base\"?")]
    [InlineData("remove: hat", "unknown component or child \"hat\"")]
    [InlineData("scael: 2", "did you mean \"scale\"?")]
    public void A_fault_is_reported_once_with_its_line_and_what_was_expected(string line, string expected)
    {
        var fault = Assert.Throws<ContentException>(() => ContentCompiler.Extend(Gadgets.Types,
            new SourceFile("physics.yaml", "{ type: CollisionMatrix, layers: [ground] }"),
            new SourceFile("templates/test.yaml", $$"""
                base: { abstract: true, Needy: {}, Gadget: { other: .. } }
                a:
                  children: { kid: {} }
                  {{line}}
                """)));

        // The message has a line for each fault, so a second fault would make Single fail.
        Assert.StartsWith("templates/test.yaml:4: ", Assert.Single(fault.Message.Split('\n')));
        Assert.Contains(expected, fault.Message);
    }

    [Fact]
    public void A_level_may_hear_only_the_keys_that_it_or_what_it_spawns_raises()
    {
        // Level 0 raises "open" itself and gets "rung" from the Bell in the template it spawns.
        // "shut" is raised too, but in level 1, which does not count for level 0.
        var (context, _) = Check("spawned: { Bell: {} }", """
            Gadget: { raises: open, other: { template: spawned } }
            Gadget#door: { hears: [open, rung, shut] }
            """, "Gadget: { raises: shut }");

        var error = Assert.Single(context.Errors);
        Assert.Equal(new("levels/0.yaml", 2), error.Place);
        Assert.Contains("\"shut\"", error.Message);
    }

    [Fact]
    public void A_component_is_unused_until_shipped_content_leads_to_it()
    {
        // The level leads to spawned, and so to its Bell. No level names idle, so its Needy stays
        // unused although the template compiles.
        var (_, checker) = Check("{ spawned: { Bell: {} }, idle: { Needy: { friend: . } } }",
            "Gadget: { later: spawned }");

        var unused = checker.UnusedComponents(typeof(Gadgets).Assembly);
        Assert.Contains(nameof(Gadgets.Needy), unused);
        Assert.DoesNotContain(nameof(Gadgets.Bell), unused);
    }

    static (CompileContext, ContentChecker) Check(string templates, params string[] levels)
    {
        // The templates go in twice: compiled as the base library, and below as nodes emitted
        // under their own keys beside the levels.
        var context = new CompileContext([]) { Base = Gadgets.Compile(templates) };
        foreach (var (index, level) in levels.Index())
            context.EmitBundle($"level-{index}", new SourceFile($"levels/{index}.yaml", level).ReadYaml());
        foreach (var (key, template) in new SourceFile("templates/test.yaml", templates).ReadYaml().Entries)
            context.Emit<Template>(key, template);
        var checker = new ContentChecker(context, context.Base);
        checker.Run();
        return (context, checker);
    }
}
