namespace Pelko.Game.Hero;

/// <summary>A poof that says when its animation is over, and then removes itself.</summary>
public sealed class EffectDead : Component
{
    public readonly Signal onComplete = new();

    [Setting(Required = true)] Rig m_rig = null!;

    protected override void OnCreate() => Listen(m_rig.Completed, _ =>
    {
        onComplete.Raise();
        Owner.Destroy();
    });
}
