namespace Pelko.Game.Modes;

/// <summary>An effect that is gone when its animation ends.</summary>
public sealed class FLDEffectSmoke : Component
{
    [Setting(Required = true)] Rig m_rig = null!;

    protected override void OnStart() => Listen(m_rig.Completed, _ => Owner.Destroy());
}
