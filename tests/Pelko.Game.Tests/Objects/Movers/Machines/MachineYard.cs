namespace Pelko.Game.Tests.Objects;

/// <summary>A long floor, one tile thick, with a grown hero in cell (1, 1).</summary>
static class MachineYard
{
    public static bool IsHurt => ObjPlayerController.PlayerPower == PlayerPowerStage.None;

    public static TestGame With(params string[] objects) => Yard.Start(PlayerPowerStage.Grow, $$"""
        area: meadow
        sections:
          - name: yard
            grid: |
              .P..........................................................
              ############################################################
            objects: [{{string.Join(", ", objects.Select(each => $"{{ template: {each} }}"))}}]
        """);

    /// <summary>The keys that are raised from now on.</summary>
    public static List<string> RecordKeys()
    {
        List<string> keys = [];
        GameController.triggerEvent.Add((key, _) => keys.Add(key));
        return keys;
    }
}
