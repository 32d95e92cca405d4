namespace Pelko.Platform.Animation;

/// <summary>One bone of a rig, for code to follow or to aim.</summary>
public sealed class RigBone
{
    readonly Rig m_rig;
    readonly int m_index;

    internal RigBone(Rig rig, int index) => (m_rig, m_index) = (rig, index);

    /// <summary>The pivot in the space of the rig's object. Once set, it stays there whatever plays.</summary>
    public Vector2 LocalPosition
    {
        get => Vector2.Transform(m_rig.PoseNow().PivotOf(m_index), m_rig.ArtToLocal);
        set
        {
            if (Matrix3x2.Invert(m_rig.ArtToLocal, out var toArt))
                m_rig.Pose.Place(m_index, Vector2.Transform(value, toArt));
        }
    }

    public Vector2 Position
    {
        get => m_rig.Owner.ToWorld(LocalPosition);
        set => LocalPosition = m_rig.Owner.ToLocal(value);
    }
}
