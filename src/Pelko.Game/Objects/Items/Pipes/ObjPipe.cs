namespace Pelko.Game.Objects;

/// <summary>A pipe that the hero can travel through. The point of its mouth is one of its children.</summary>
public sealed class ObjPipe : Component
{
    [Setting] PipeDirection m_dir;

    /// <summary>Hides the hero while he is inside.</summary>
    [Setting(Required = true)] SceneObject m_mask = null!;

    /// <summary>The way that the mouth faces.</summary>
    public enum PipeDirection
    {
        Up,
        Down,
        Left,
        Right,
        Free,
    }

    public PipeDirection Dir => m_dir;

    public SceneObject Mask => m_mask;
}
