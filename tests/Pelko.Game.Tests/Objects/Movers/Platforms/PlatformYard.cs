namespace Pelko.Game.Tests.Objects;

static class PlatformYard
{
    /// <summary>A long floor at y 1. The hero starts at x 108.5, with his feet at the given height.</summary>
    public static TestGame With(float heroY, params string[] objects) => Yard.Start($$"""
        area: meadow
        headroom: 30
        sections:
          - name: yard
            grid: |
              ........................................
              ########################################
            objects:
              - { template: hero, at: [8, {{heroY}}] }
        {{string.Join('\n', objects.Select(each => $"      - {{ {each} }}"))}}
        """);

    /// <summary>The greatest height that the hero's feet reach in the next seconds.</summary>
    public static float Peak(this TestGame game, int seconds)
    {
        var (hero, peak) = (game.Hero, float.MinValue);
        for (var frame = 0; frame < seconds * Clock.FramesPerSecond; frame++)
        {
            game.RunFrames(1);
            peak = Math.Max(peak, hero.Position.Y);
        }
        return peak;
    }
}
