/*
 * Builds a yard for door and zone tests and plays a death and revive in it. Start can do so before
 * it returns, so that a test meets a revived hero.
 */
namespace Pelko.Game.Tests.Objects;

/// <summary>A floor at y = 1 from x = 100, with the hero at 106.5 and a checkpoint and a pit to his left.</summary>
static class DoorYard
{
    public static TestGame Start(string objects, bool afterRevive = false, GameSetup? setup = null)
    {
        // Each line of objects becomes one list entry, so an object must not run over several
        // lines.
        var level = $"""
            area: meadow
            headroom: 14
            sections:
              - name: yard
                grid: |
                  .....CP...........................................
                  #...##############################################
                objects:
            {string.Join('\n', objects.Split('\n').Select(line => "      - " + line))}
            """;
        // The given setup is copied, but its Prefs are replaced: three hearts let the hero die and
        // revive.
        var game = Yard.Start(level, (setup ?? new()) with { Prefs = """{ "user-heart": 3 }""" });
        if (afterRevive)
            game.FallAndRevive();
        return game;
    }

    public static void FallAndRevive(this TestGame game)
    {
        game.Play("walk to 102.5");
        game.AwaitRevive();
    }

    public static void AwaitRevive(this TestGame game)
    {
        game.RunUntil(() => game.Hero.Dead, seconds: 6);
        // The player is looked up again on each check, and while none is found the wait goes on.
        game.RunUntil(() => game.Find<ObjPlayerController>() is { Dead: false }, seconds: 8);
        game.Run(seconds: 2);
    }
}
