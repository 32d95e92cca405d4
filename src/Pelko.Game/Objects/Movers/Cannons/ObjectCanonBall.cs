namespace Pelko.Game.Objects;

/// <summary>A cannon that only stands there and points at something.</summary>
public sealed class ObjectCanonBall : Component
{
    const string AimBone = "aim";

    [Setting(Required = true)] Rig m_rig = null!;
    [Setting(Required = true)] SceneObject m_target = null!;

    protected override void OnStart() => After(Wait.Frame, () => m_rig.FindBone(AimBone)?.Position = m_target.Position);
}
