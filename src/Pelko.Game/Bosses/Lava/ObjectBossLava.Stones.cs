namespace Pelko.Game.Bosses;

// The second attack: one stone lobbed at the hero, and a stray one to either side.
public sealed partial class ObjectBossLava
{
    const string ThrowAnimation = "attack_3";
    const float StoneSpeed = 15;
    const float StoneGravityScale = 2;
    const int LeastRightStrayDegrees = 60;
    const int LeastLeftStrayDegrees = 100;
    const int StrayDegreesRange = 20;

    /// <summary>Where the aim is taken from.</summary>
    [Setting(Required = true)] SceneObject m_bulletStart = null!;

    /// <summary>A hidden stone with a dynamic body, where each stone starts.</summary>
    [Setting(Required = true)] ObjectBossLavaBullet m_bulletStoneVelocity = null!;

    void SetBossAction02()
    {
        Body = BodyStageType.Strong;
        SetRig(ThrowAnimation);
    }

    IEnumerator<Wait> ISetBossAction02Stone()
    {
        yield return Wait.Frame;
        if (GetDegToTarget(m_playerController.Position - m_bulletStart.Position) is { } degrees)
            SetBossAction02Stone(degrees);
        SetBossAction02Stone(LeastRightStrayDegrees + Rng.Range(0, StrayDegreesRange));
        SetBossAction02Stone(LeastLeftStrayDegrees + Rng.Range(0, StrayDegreesRange));
    }

    void SetBossAction02Stone(float degrees)
    {
        var stone = m_bulletStoneVelocity.Owner.ShowCopyAt(m_bulletStoneVelocity.Position, Owner.Parent);
        stone.Get<ObjectBossLavaBullet>()!.SetInit(false);
        var body = stone.Get<Body>()!;
        body.Velocity = Vector2.FromAngle(degrees) * StoneSpeed;
        body.GravityScale = StoneGravityScale;
        body.Drag = 0;
    }

    /// <summary>The angle of the high arc that passes through a point, or null when it is out of reach.</summary>
    static float? GetDegToTarget(Vector2 offset)
    {
        const float speedSquared = StoneSpeed * StoneSpeed;
        var gravity = -Simulation.Gravity.Y * StoneGravityScale;
        var slack = speedSquared * speedSquared
            - gravity * (gravity * offset.X * offset.X + 2 * offset.Y * speedSquared);
        return slack < 0 ? null : new Vector2(gravity * offset.X, speedSquared + MathF.Sqrt(slack)).Angle;
    }
}
