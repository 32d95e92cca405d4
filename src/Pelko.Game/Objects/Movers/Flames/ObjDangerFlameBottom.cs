/*
 * One endless routine holds the ball at its starting point, launches it and waits until it is back
 * at that height.
 */
namespace Pelko.Game.Objects;

/// <summary>A ball of fire that keeps leaping up from where it lies.</summary>
public sealed class ObjDangerFlameBottom : Component
{
    const float HearingDistance = 12;

    [Setting] float m_jumpPower = 10;
    [Setting] float m_gravityScale = 5;

    /// <summary>Seconds of rest before each leap.</summary>
    [Setting] float m_delay = 2;
    [Setting] SoundClip? m_soundJump;

    protected override void OnStart() => StartRoutine(ILeap(Owner.GetOrAdd<Body>(), Position));

    IEnumerator<Wait> ILeap(Body body, Vector2 start)
    {
        // This is also true at the starting height itself, so it must not be asked right at the
        // launch.
        var hasFallenBack = Wait.Until(() => Position.Y <= start.Y);
        while (true)
        {
            // Freezing Y keeps gravity from pulling the ball down while it rests.
            body.Freeze = Freeze.Y | Freeze.Rotation;
            body.Velocity = Vector2.Zero;
            Position = start;
            yield return Wait.Seconds(m_delay);

            body.Freeze = Freeze.Rotation;
            Position = start;
            body.GravityScale = m_gravityScale;
            body.Velocity = Vector2.Up * m_jumpPower;
            SoundManager.PlaySound3D(m_soundJump, HearingDistance, loop: false, start);
            // Gives the ball time to rise above its start first; a power of 10 waits ten step
            // lengths.
            yield return Wait.Seconds(m_jumpPower * Clock.StepLength);
            yield return hasFallenBack;
        }
    }
}
