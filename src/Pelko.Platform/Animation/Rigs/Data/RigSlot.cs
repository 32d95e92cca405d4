namespace Pelko.Platform.Animation;

/// <summary>A place in the draw order that shows one part and moves with one bone.</summary>
public sealed class RigSlot
{
    [Setting] public string Name { get; init; } = "";

    [Setting] public int Bone { get; init; }

    [Setting] public int Part { get; init; } = RigData.NoPart;

    [Setting] public Vector2 Offset { get; init; }
}
