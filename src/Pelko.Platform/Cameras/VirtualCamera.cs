namespace Pelko.Platform.Cameras;

/// <summary>
/// A point of view that a <see cref="CameraDirector"/> may take. The live one of the highest priority is shown, and of
/// equals the one that was switched on last. Keep it out from under the camera that it moves.
/// </summary>
public sealed class VirtualCamera : Component
{
    // What is left of the way to the followed point after the damping time.
    const float DampedShare = 0.01f;

    long? m_aimedInFrame;

    [Setting] public int Priority { get; set; } = 10;

    /// <summary>Half the height of the view, in units.</summary>
    [Setting] public float Size { get; set; } = Camera.DefaultSize;

    /// <summary>Without one, the camera stays where its object is.</summary>
    [Setting] public SceneObject? Follow { get; set; }

    /// <summary>From the followed object to the middle of the view, in units.</summary>
    [Setting] public Vector2 Offset { get; set; }

    /// <summary>The seconds it takes to catch up, for each axis.</summary>
    [Setting] public Vector2 Damping { get; set; }

    /// <summary>
    /// The size of the rectangle, in units, in which the followed point may move without being followed.
    /// </summary>
    [Setting] public Vector2 DeadZone { get; set; }

    /// <summary>Never leaves the <see cref="SafeArea"/>, however lazily the camera follows.</summary>
    [Setting] public SceneObject? KeptInView { get; set; }

    /// <summary>In shares of the view, from its bottom left corner.</summary>
    [Setting] public Bounds SafeArea { get; set; } = new(Vector2.Zero, Vector2.One);

    /// <summary>
    /// A screen narrower than this aspect sees the width that <see cref="Size"/> gives at it, and more height; 0 keeps
    /// the height on every screen.
    /// </summary>
    [Setting] public float KeptWidthAspect { get; set; }

    /// <summary>Keeps the view inside the <see cref="CameraConfiner"/> that is nearest to what it follows.</summary>
    [Setting] public bool Confined { get; set; }

    protected override void OnEnable() => World.Current.Cameras.Virtual.Add(this);

    protected override void OnDisable() => World.Current.Cameras.Virtual.Remove(this);

    /// <summary>Goes to the followed point at once, without damping.</summary>
    public void Cut() => m_aimedInFrame = null;

    internal Shot Aim()
    {
        var size = KeptWidthAspect > Screen.Aspect ? Size * KeptWidthAspect / Screen.Aspect : Size;
        var halfView = new Vector2(size * Screen.Aspect, size);
        var subject = Follow.Exists() ? Follow.Position : Position;
        if (Follow.Exists() && m_aimedInFrame != Clock.Frame)
        {
            // A camera that nobody was looking through starts on its subject.
            Position = m_aimedInFrame == Clock.Frame - 1 ? Approach(subject + Offset) : subject + Offset;
            m_aimedInFrame = Clock.Frame;
        }
        if (KeptInView.Exists())
        {
            subject = KeptInView.Position;
            var (corner, view) = (subject + halfView, 2 * halfView);
            Position = Vector2.Clamp(Position, corner - view * SafeArea.Max, corner - view * SafeArea.Min);
        }
        var confiner = Confined ? CameraConfiner.NearestTo(subject) : null;
        return new(confiner?.Confine(Position, halfView) ?? Position, size, Owner.Rotation);
    }

    Vector2 Approach(Vector2 point)
    {
        var goal = Vector2.Clamp(Position, point - DeadZone / 2, point + DeadZone / 2);
        return goal + (Position - goal) * new Vector2(Remaining(Damping.X), Remaining(Damping.Y));

        static float Remaining(float seconds) => seconds > 0 ? MathF.Pow(DampedShare, Clock.Delta / seconds) : 0;
    }
}
