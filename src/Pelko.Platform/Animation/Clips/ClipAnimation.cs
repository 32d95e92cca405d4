namespace Pelko.Platform.Animation;

/// <summary>
/// Bobs, spins, pulses or fades its object by keys written in content, relative to how the object stands. Lengths are
/// in the parent's units with y up, and turns are counter-clockwise.
/// </summary>
public sealed class ClipAnimation : Component
{
    [Setting] float m_length = 1;
    [Setting] bool m_loop = true;

    /// <summary>Plays from the beginning whenever the object is shown.</summary>
    [Setting] bool m_playsWhenShown = true;
    [Setting] bool m_inRealTime;

    /// <summary>Starts at a moment that depends on its place, so that a row of like props is not in step.</summary>
    [Setting] bool m_staggered;
    [Setting] Curve? m_x;
    [Setting] Curve? m_y;
    [Setting] Curve? m_turn;
    [Setting] Curve? m_scale;
    [Setting] Curve? m_sx;
    [Setting] Curve? m_sy;

    /// <summary>Set outright on the object's opacity group, or else its graphic or renderer.</summary>
    [Setting] Curve? m_alpha;

    Overlay<Vector2> m_position;
    Overlay<float> m_rotation;
    Overlay<Vector2> m_size;
    IFading? m_fading;
    Renderer? m_renderer;
    float m_share;

    [Setting] public float TimeScale { get; set; } = 1;

    public bool IsPlaying { get; private set; }

    /// <summary>Plays from the beginning.</summary>
    public void Play()
    {
        m_fading = Get<OpacityGroup>() ?? Get<IFading>();
        m_renderer = GetInParents<Canvas>() is null && Owner.Children.Count == 0 ? Get<Renderer>() : null;
        m_share = m_staggered ? Stagger.At(Position) : 0;
        IsPlaying = true;
        Show();
    }

    /// <summary>Holds the pose that it has reached.</summary>
    public void Stop() => IsPlaying = false;

    protected override void OnEnable()
    {
        if (m_playsWhenShown)
            Play();
    }

    protected override void OnAnimate()
    {
        if (!IsPlaying)
            return;
        m_share += (m_inRealTime ? Clock.RealDelta : Clock.Delta) * TimeScale / Math.Max(m_length, Clock.StepLength);
        IsPlaying = m_loop || !Wait.HasCome(1, m_share);
        m_share = m_loop ? Scalars.Repeat(m_share, 1) : IsPlaying ? m_share : 1;

        // A lone prop that only sways, spins or pulses where it stands can wait until it is seen.
        var canWait = m_loop && m_x is null && m_y is null && m_renderer is { IsVisible: false };
        if (!canWait)
            Show();
    }

    void Show()
    {
        if (m_x is not null || m_y is not null)
        {
            var offset = new Vector2(At(m_x, 0), At(m_y, 0));
            Owner.LocalPosition = m_position.Write(m_position.Rest(Owner.LocalPosition) + offset);
        }
        if (m_turn is not null)
            Owner.LocalRotation = m_rotation.Write(m_rotation.Rest(Owner.LocalRotation) + At(m_turn, 0));
        if ((m_scale ?? m_sx ?? m_sy) is not null)
        {
            var factor = new Vector2(At(m_sx, 1), At(m_sy, 1)) * At(m_scale, 1);
            Owner.LocalScale = m_size.Write(m_size.Rest(Owner.LocalScale) * factor);
        }
        if (m_alpha is not null)
            m_fading?.Alpha = At(m_alpha, 1);
    }

    float At(Curve? curve, float otherwise) => curve?.At(m_share) ?? otherwise;

    /// <summary>Remembers the value under the animation; whatever somebody else writes becomes the new one.</summary>
    struct Overlay<T> where T : struct, IEquatable<T>
    {
        T m_rest;
        T? m_written;

        public T Rest(T current) => m_written is { } written && written.Equals(current) ? m_rest : m_rest = current;

        public T Write(T value) => (m_written = value).Value;
    }
}
