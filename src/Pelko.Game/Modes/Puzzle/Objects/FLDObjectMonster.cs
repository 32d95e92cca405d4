/*
 * Hunts only while two things hold: the walk has begun, and a character is in the follow zone. The
 * follow triggers keep the target in m_player, startRunEvt sets m_ready, and OnFrame then moves
 * towards the target. A catch or the end of the board sets m_stop, which nothing here clears.
 */
namespace Pelko.Game.Modes;

/// <summary>Once the walk has begun, it goes for whoever is within its zone.</summary>
public sealed class FLDObjectMonster : Component, ICheckedSettings
{
    const string Idle = "idle";
    const string Run = "run";

    /// <summary>How many times the remaining distance it covers in a second: it slows as it closes in.</summary>
    [Setting] float m_speed = 10;
    [Setting(Required = true)] Rig m_rig = null!;

    bool m_ready;
    bool m_stop;
    SceneObject? m_player;

    bool IsHunting => m_ready && !m_stop;

    public IEnumerable<string> FindFaults() => m_rig.FindUnknownAnimations(Idle, Run);

    protected override void OnCreate()
    {
        Listen(FLDGameController.startRunEvt, OnStartRun);
        Listen(FLDGameController.stopEvt, OnStop);
        Listen(FLDGameController.finishEvent, OnStop);
    }

    protected override void OnFrame()
    {
        if (!IsHunting || !m_player.Exists())
            return;
        Owner.LocalScale = Owner.LocalScale with { X = m_player.Position.X > Position.X ? 1 : -1 };
        // At speed 10 and a frame of 0.02 seconds the factor is 0.2, so a gap of 5 shrinks to 4.
        // The clamp keeps a long frame from overshooting the target.
        Position = Vector2.Lerp(Position, m_player.Position, Math.Clamp(m_speed * Clock.Delta, 0, 1));
    }

    protected override void OnTriggerStay(Contact contact)
    {
        if (!IsHunting || !contact.Other.HasTag(FLDGameTag.PLAYER))
            return;
        // Contact goes on being reported while the two overlap, so the flag limits this to one
        // hit.
        m_stop = true;
        FLDGameController.Hit(contact.Other);
    }

    void OnStartRun()
    {
        m_ready = true;
        // The target may have entered the zone before the walk, when entering only stored it.
        if (m_player is not null)
            m_rig.Play(Run, loop: true);
    }

    void OnStop()
    {
        m_stop = true;
        m_rig.Play(Idle, loop: true);
    }

    void OnFollowTriggerEnter(Collider other)
    {
        if (m_stop || !other.HasTag(FLDGameTag.PLAYER))
            return;
        m_player = other.Owner;
        if (m_ready)
            m_rig.Play(Run, loop: true);
    }

    void OnFollowTriggerExit(Collider other)
    {
        if (m_stop || !other.HasTag(FLDGameTag.PLAYER))
            return;
        m_player = null;
        m_rig.Play(Idle, loop: true);
    }
}
