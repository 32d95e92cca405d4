namespace Pelko.Platform.Scenes;

/// <summary>What scene objects and components share: they can be destroyed, at the end of a frame.</summary>
public abstract class Entity
{
    /// <summary>Destroyed, or to be destroyed at the end of this frame.</summary>
    public bool IsDoomed { get; private set; }

    internal bool IsDestroyed { get; private protected set; }

    /// <summary>Destroys this at the end of the frame, or of the frame in which the game seconds have passed.</summary>
    public void Destroy(float afterSeconds = 0)
    {
        if (!IsDoomed)
            World.Current.Scene.Doom(this, afterSeconds);
    }

    internal virtual void MarkDoomed() => IsDoomed = true;

    internal abstract void DestroyNow();
}
