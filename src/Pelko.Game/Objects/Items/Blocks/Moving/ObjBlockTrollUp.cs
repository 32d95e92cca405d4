/*
 * Looks below the block with a box cast in each physics step and lifts it by as much as something
 * intrudes on the gap. With nothing beneath, the Revert type sinks back to its origin step by
 * step, while the Highest type stays where it was pushed. Heights are local to this object, from 0
 * to m_highestY.
 */
namespace Pelko.Game.Objects;

/// <summary>A block that keeps its distance from whatever comes up beneath it.</summary>
public sealed class ObjBlockTrollUp : Component, ICheckedSettings
{
    public enum BlockUpType
    {
        Highest,
        Revert,
    }

    [Setting] BlockUpType m_type;
    [Setting] float m_highestY = 10;

    /// <summary>Units in each physics step.</summary>
    [Setting] float m_revertSpeed = 0.02f;

    /// <summary>The gap that it keeps below its middle.</summary>
    [Setting] float m_boxLength = 1;
    [Setting] Vector2 m_boxCast = new(1, 0.2f);
    [Setting(Required = true)] LayerMask m_boxMask;

    /// <summary>The block itself, which rests on this object's origin.</summary>
    [Setting(Required = true)] SceneObject m_base = null!;

    public bool TypeHighest => m_type == BlockUpType.Highest;

    public bool TypeRevert => m_type == BlockUpType.Revert;

    public IEnumerable<string> FindFaults()
    {
        if (m_base.GetAllInChildren<Collider>(includeHidden: true).Any(part => m_boxMask.Contains(part.Owner.Layer)))
            yield return "the mask must leave out the block's own layers, or it flees from itself";
    }

    protected override void OnStep()
    {
        if (!m_base.Exists())
            return;
        // The gap's lower edge is m_boxLength below the block. With the block at Y 5 and a gap of
        // 1, a hit at 4.3 intrudes by 4.3 - 4 = 0.3.
        if (Probe.BoxCast(m_base.Position, m_boxCast, Vector2.Down, m_boxLength, m_boxMask) is { } hit)
            RiseBy(hit.Point.Y - (m_base.Position.Y - m_boxLength));
        else if (TypeRevert && m_base.LocalPosition != Vector2.Zero)
            m_base.LocalPosition = m_base.LocalPosition.MovedTowards(Vector2.Zero, m_revertSpeed);
    }

    void RiseBy(float intrusion)
    {
        var height = m_base.LocalPosition.Y + intrusion;
        if (height > m_highestY)
            m_base.LocalPosition = new(0, m_highestY);
        else if (height < 0)
            m_base.LocalPosition = Vector2.Zero;
        else if (intrusion > 0)
            m_base.LocalPosition = m_base.LocalPosition.WithY(height);
    }
}
