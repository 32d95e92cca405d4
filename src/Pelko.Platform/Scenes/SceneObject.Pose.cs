/*
 * Keeps the local pose and works out the world pose only when it is read. A change marks the
 * object and its inheriting descendants as moved and tells their watchers; the next read goes
 * through Placed, which places the parent first and caches the result. An unmoved object therefore
 * never has a moved pose parent, and MarkMoved relies on this to stop early.
 */
namespace Pelko.Platform.Scenes;

public sealed partial class SceneObject
{
    Vector2 m_localPosition;
    Vector2 m_localScale = Vector2.One;
    float m_localRotation;

    Matrix3x2 m_matrix;
    Vector2 m_scale;
    float m_rotation;
    /// <summary>
    /// True at first, so the first read computes the pose, and OnMoved stays silent until then.
    /// </summary>
    bool m_moved = true;
    List<IPoseWatcher>? m_watchers;

    public Vector2 LocalPosition
    {
        get => m_localPosition;
        set => Change(ref m_localPosition, value);
    }

    /// <summary>Degrees counter-clockwise; never wrapped.</summary>
    public float LocalRotation
    {
        get => m_localRotation;
        set => Change(ref m_localRotation, value);
    }

    public Vector2 LocalScale
    {
        get => m_localScale;
        set => Change(ref m_localScale, value);
    }

    /// <summary>When false the local pose is the world pose, as for a level that hangs under a scaled canvas.</summary>
    public bool InheritsPose
    {
        get;
        set
        {
            // The local values stay as they are, so the world pose may jump.
            field = value;
            MarkMoved();
        }
    } = true;

    public Vector2 Position
    {
        get => Placed().m_matrix.Translation;
        set => LocalPosition = PoseParent?.ToLocal(value) ?? value;
    }

    public float Rotation
    {
        get => Placed().m_rotation;
        // Inverts the sum in Placed. Under a mirrored parent at 30 degrees, 50 gives (50 - 30) *
        // -1 = -20, which reads back as 30 + 20 = 50.
        set => LocalRotation = PoseParent is { } parent ? (value - parent.Rotation) * parent.Handedness : value;
    }

    /// <summary>The product of the local scales down to here.</summary>
    public Vector2 Scale
    {
        get => Placed().m_scale;
        // On an axis where the parent's scale is 0 no local scale can give the value, so the
        // present one is kept.
        set => LocalScale = PoseParent is { } parent ? Divide(value, parent.Scale, m_localScale) : value;
    }

    public Matrix3x2 Matrix => Placed().m_matrix;

    /// <summary>The object's own x axis in the world, whatever its scale.</summary>
    public Vector2 Right => Vector2.FromAngle(Rotation);

    public Vector2 Up => Vector2.FromAngle(Rotation + 90);

    SceneObject? PoseParent => InheritsPose ? Parent : null;

    /// <summary>
    /// Mirrored only when one axis is negative; two negative axes amount to a half turn.
    /// </summary>
    float Handedness => Scale.X * Scale.Y < 0 ? -1 : 1;

    public Vector2 ToWorld(Vector2 localPoint) => Vector2.Transform(localPoint, Matrix);

    public Vector2 ToLocal(Vector2 worldPoint)
    {
        // Subtracting first keeps the precision far from the origin.
        var offset = worldPoint - Position;
        // A zero scale leaves no inverse. Then the rotation is undone and each axis divided by
        // itself, with 0 for the flat one.
        return Matrix3x2.Invert(Matrix, out var inverse)
            ? Vector2.TransformNormal(offset, inverse)
            : Divide(offset.Rotated(-Rotation), Scale, Vector2.Zero);
    }

    internal void Watch(IPoseWatcher watcher) => (m_watchers ??= []).Add(watcher);

    internal void Unwatch(IPoseWatcher watcher) => m_watchers?.Remove(watcher);

    static Vector2 Divide(Vector2 value, Vector2 scale, Vector2 whereZero) => new(
        scale.X == 0 ? whereZero.X : value.X / scale.X, scale.Y == 0 ? whereZero.Y : value.Y / scale.Y);

    void Change<T>(ref T part, T value) where T : struct, IEquatable<T>
    {
        if (part.Equals(value))
            return;
        part = value;
        // Sent for each new value, even if the pose has not been read since the last one, unlike
        // OnMoved.
        NotifyWatchers(static watcher => watcher.OnShifted());
        MarkMoved();
    }

    void MarkMoved()
    {
        // Everything below that inherits is already marked, and its watchers have been told.
        if (m_moved)
            return;
        m_moved = true;
        NotifyWatchers(static watcher => watcher.OnMoved());
        foreach (var child in m_children)
        {
            if (child.InheritsPose)
                child.MarkMoved();
        }
    }

    void AnnounceReparented()
    {
        // Goes down to children that do not inherit the pose too, since their ancestors have
        // changed as well.
        NotifyWatchers(static watcher => watcher.OnReparented());
        foreach (var child in m_children)
            child.AnnounceReparented();
    }

    void NotifyWatchers(Action<IPoseWatcher> notice)
    {
        for (var index = 0; index < m_watchers?.Count; index++)
            notice(m_watchers[index]);
    }

    SceneObject Placed()
    {
        if (!m_moved)
            return this;
        m_moved = false;
        m_matrix = Vectors.Pose(m_localPosition, m_localRotation, m_localScale);
        m_rotation = m_localRotation;
        m_scale = m_localScale;
        if (PoseParent is { } parent)
        {
            // Reading the parent's Matrix brings its cached fields up to date, so this must come
            // before they are used below.
            m_matrix *= parent.Matrix;
            m_rotation = parent.m_rotation + m_localRotation * parent.Handedness;
            m_scale *= parent.m_scale;
        }
        return this;
    }
}
