namespace Pelko.Game.Hero;

/// <summary>A puff that removes itself when its animation is over.</summary>
public sealed class EffectJump : Component
{
    [Setting(Required = true)] Rig m_rig = null!;

    protected override void OnCreate() => Listen(m_rig.Completed, _ => Owner.Destroy());
}
