namespace Pelko.Game.Objects;

/// <summary>Leaves a replacement where its object is destroyed in play.</summary>
public sealed class ObjectDummy : Component
{
    [Setting(Required = true)] SceneObject dummyObject = null!;

    bool m_isQuitting;

    protected override void OnCreate() => Listen(GameController.quitEvent, _ => m_isQuitting = true);

    protected override void OnAppQuit() => m_isQuitting = true;

    protected override void OnDestroy()
    {
        // Nothing can be left under a parent that goes too, as when a level is played again.
        if (!m_isQuitting && Owner.Parent is not { IsDoomed: true })
            dummyObject.CopyAt(Position, Owner.Parent);
    }
}
