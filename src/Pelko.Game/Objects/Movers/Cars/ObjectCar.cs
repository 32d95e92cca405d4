/*
 * Lays the rail between its two set points at start, then moves the cart along it in OnStep while
 * MoveDir gives a direction. The player's trigger calls switch control on and off. The cart's
 * place is worked out in the rail's own space, where the rail runs along X, so one clamp serves
 * any slope.
 */
namespace Pelko.Game.Objects;

/// <summary>A cart that slides along a straight rail between two stops.</summary>
public sealed class ObjectCar : Vehicle, ICheckedSettings
{
    const float CartLength = 2.3f;

    [Setting] float m_speed = 10;

    /// <summary>The rail's ends, from the object's own position.</summary>
    [Setting] Vector2 m_startPoint;
    [Setting] Vector2 m_endPoint;
    [Setting(Required = true)] SceneObject m_startPointObj = null!;
    [Setting(Required = true)] SceneObject m_endPointObj = null!;

    /// <summary>The rail, whose child the cart is.</summary>
    [Setting(Required = true)] SpriteRenderer m_line = null!;
    [Setting(Required = true)] Body m_truckle = null!;

    Vector2 m_startPos;

    public IEnumerable<string> FindFaults()
    {
        // On a rail shorter than the cart, the far stop could fall before the near one, and
        // Math.Clamp throws when its bounds are reversed.
        if (m_endPoint.X - m_startPoint.X <= CartLength)
            yield return $"endPoint must lie more than {CartLength} to the right of startPoint";
    }

    public void OnPlayerTriggerEnter(Collider other)
    {
        if (other.HasTag(Tags.Player))
            SetControl(true);
    }

    public void OnPlayerTriggerExit(Collider other)
    {
        if (other.HasTag(Tags.Player))
            SetControl(false);
    }

    protected override void OnStart()
    {
        UpdateLine();
        m_startPos = m_truckle.Owner.LocalPosition;
    }

    protected override void OnStep()
    {
        if (MoveDir == DirectionX.None)
            return;
        var x = m_truckle.Owner.LocalPosition.X + m_speed * Clock.Delta * MoveDir.Sign;
        // On a rail 10 long with the cart placed at 0, the far stop is 7.7.
        var farStop = m_startPos.X + m_line.Size.X - CartLength;
        m_truckle.MoveTo(m_line.Owner.ToWorld(m_startPos.WithX(Math.Clamp(x, m_startPos.X, farStop))));
    }

    void UpdateLine()
    {
        var rail = m_endPoint - m_startPoint;
        m_startPointObj.LocalPosition = m_startPoint;
        m_endPointObj.LocalPosition = m_endPoint;
        m_line.Owner.LocalPosition = m_startPoint;
        m_line.Owner.LocalRotation = rail.Angle;
        // Uses the full length, not the horizontal distance: a rail that goes 3 across and 4 up is
        // 5 long.
        m_line.Size = m_line.Size.WithX(rail.Length());
    }
}
