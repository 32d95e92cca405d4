namespace Pelko.Platform.Scenes;

/// <summary>The moments of a frame at which running components are called.</summary>
enum Phase
{
    Step,
    Frame,
    Animate,
    LateFrame,
}
