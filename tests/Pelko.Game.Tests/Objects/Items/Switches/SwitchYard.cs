namespace Pelko.Game.Tests.Objects;

/// <summary>A floor from x = 100 to 130 that ends in a pit, with the hero at 101.5.</summary>
static class SwitchYard
{
    /// <param name="objects">The section's objects, each without its braces.</param>
    public static TestGame Start(params string[] objects) => Yard.Start($"""
        area: meadow
        sections:
          - name: yard
            objects: [{string.Join(", ", objects.Select(each => $"{{ template: {each} }}"))}]
            grid: |
              .P....................................
              ##############################........
        """);

    /// <summary>The keys raised from now on: "+gate" for true and "-gate" for false.</summary>
    public static List<string> RecordKeys()
    {
        List<string> keys = [];
        GameController.triggerEvent.Add((key, state) => keys.Add((state ? "+" : "-") + key));
        return keys;
    }

    public static void DieAndRevive(this TestGame game)
    {
        var hero = game.Hero;
        game.Press(Key.Right);
        game.RunUntil(() => hero.Dead, seconds: 10);
        game.Release(Key.Right);
        game.RunUntil(() => !hero.Dead, seconds: 8);
        game.Run(1.5);
    }
}
