/*
 * Remembers the hero's controller between trigger entry and exit, and pushes him up in every step
 * meanwhile. A subclass that overrides a trigger method or OnStep must call the base, or the lift
 * fails.
 */
namespace Pelko.Game.Objects;

/// <summary>A column of wind that lifts the living hero for as long as he is in it.</summary>
public abstract class Updraught : Component
{
    [Setting] protected float m_height = 10;
    [Setting] float m_force = 1500;

    ObjPlayerController? m_player;

    /// <summary>
    /// Moving the centre up by half the height keeps the foot in place: a height of 10 gives an
    /// offset of 5.
    /// </summary>
    protected static void SetHeight(BoxCollider column, float height) =>
        (column.Size, column.Offset) = (column.Size.WithY(height), column.Offset.WithY(height / 2));

    protected override void OnTriggerBegin(Contact contact)
    {
        if (contact.Other.HasTag(Tags.Player))
            m_player = contact.Other.GetInParents<ObjPlayerController>();
    }

    protected override void OnTriggerEnd(Contact contact)
    {
        if (contact.Other.HasTag(Tags.Player))
            m_player = null;
    }

    protected override void OnStep()
    {
        // A hero who has died is forgotten, and must enter again to be lifted.
        if (m_player is { Dead: false })
            m_player.SetForce(Vector2.Up * m_force, continuous: true);
        else
            m_player = null;
    }
}
