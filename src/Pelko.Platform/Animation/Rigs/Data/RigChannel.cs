namespace Pelko.Platform.Animation;

/// <summary>The numbers that a pose holds for each bone and slot.</summary>
public enum RigChannel
{
    X,
    Y,
    Turn,
    Scale,
    ScaleX,
    ScaleY,
    Squash,
    Red,
    Green,
    Blue,
    Alpha,
    Part,
}
