namespace Pelko.Platform.Animation;

/// <summary>The picture, if any, for the part of that number. Its pivot is the art's origin.</summary>
public sealed class RigPart
{
    [Setting] public int Number { get; init; }

    [Setting] public Sprite? Sprite { get; init; }
}
