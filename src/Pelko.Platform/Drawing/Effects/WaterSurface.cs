namespace Pelko.Platform.Drawing;

/// <summary>
/// The look of water or lava, centred on its object. Its top swells, and ripples where something passes through a
/// trigger on the same object.
/// </summary>
public sealed class WaterSurface : Renderer
{
    const float ColumnWidth = 0.125f;
    const int MostColumns = 1024;
    const int MostRipples = 8;
    const float RippleSeconds = 1.6f;
    const float RippleSpeed = 2.5f;
    const float RippleLength = 1.3f;
    const float DeepestRipple = 0.3f;
    const float HeavyFallSpeed = 12;
    const float SplashReach = 1.5f;

    // A shorter wave runs against the main one, so the swell never looks like a sliding picture.
    const float CrossWaveShare = 0.3f;
    const float CrossWaveFrequency = 1.7f;

    readonly List<(float X, float Depth, double Time)> m_ripples = [];
    readonly Vector2[] m_surface = new Vector2[MostColumns + 1];

    [Setting] Operation[] m_onVisible = [];
    [Setting] Operation[] m_onInvisible = [];

    [Setting] public Vector2 Size { get; set => Reshape(ref field, value); } = new(6, 2);

    [Setting] public Color Shallow { get; set; } = Color.FromBytes(0x5f, 0xd4, 0xec, 0xa0);

    [Setting] public Color Deep { get; set; } = Color.FromBytes(0x2b, 0x7f, 0xc9, 0xb0);

    [Setting] public Color Foam { get; set; } = Color.FromBytes(0xf2, 0xfd, 0xff);

    [Setting] public float FoamWidth { get; set; } = 0.09f;

    [Setting] public float WaveHeight { get; set; } = 0.08f;

    [Setting] public float WaveLength { get; set; } = 1.8f;

    /// <summary>Units a game second.</summary>
    [Setting] public float WaveSpeed { get; set; } = 0.7f;

    /// <summary>Waves are left out, so that the top is the water's level.</summary>
    protected override Bounds LocalBounds => Bounds.Around(Vector2.Zero, Size);

    /// <summary>Sends ripples out from a point of the world; a strength of 1 is a heavy fall.</summary>
    public void Splash(Vector2 point, float strength = 1)
    {
        if (m_ripples.Count == MostRipples)
            m_ripples.RemoveAt(0);
        m_ripples.Add((Owner.ToLocal(point).X, Math.Clamp(strength, -1, 1) * DeepestRipple, Clock.Time));
    }

    protected override void OnTriggerBegin(Contact contact) => SplashFrom(contact);

    protected override void OnTriggerEnd(Contact contact) => SplashFrom(contact);

    protected override void OnBecameVisible() => m_onVisible.Invoke(this);

    protected override void OnBecameInvisible() => m_onInvisible.Invoke(this);

    protected internal override void Draw(Painter painter)
    {
        var (area, visible) = (LocalBounds, painter.Visible.Grown(ColumnWidth));
        // Columns stay put in the water while the camera moves, or the waves would crawl.
        var left = Math.Max(area.Min.X, MathF.Floor(visible.Min.X / ColumnWidth) * ColumnWidth);
        var right = Math.Min(area.Max.X, visible.Max.X);
        if (right <= left)
            return;
        var step = Math.Max(ColumnWidth, (right - left) / MostColumns);
        var surface = m_surface.AsSpan(0, Math.Min(MostColumns, (int)MathF.Ceiling((right - left) / step)) + 1);
        for (var column = 0; column < surface.Length; column++)
        {
            var x = Math.Min(left + column * step, area.Max.X);
            surface[column] = new(x, area.Max.Y + SwellAt(x) + RipplesAt(x));
            // The colour goes by depth below the level, or each wave would streak the water under it.
            var top = Color.Lerp(Shallow, Deep, (area.Max.Y - surface[column].Y) / Size.Y);
            painter.Strip.AddRow((surface[column], top), (new(x, area.Min.Y), Deep));
        }
        painter.Strip.Flush(painter);
        painter.Line(surface, FoamWidth, Foam, Foam);
    }

    void SplashFrom(Contact contact)
    {
        if (contact.IsCutOff || contact.Other.IsTrigger || contact.Other.Body is not { } body)
            return;
        if (body.Velocity.Y != 0 && Math.Abs(body.Position.Y - Bounds.Max.Y) < SplashReach)
            Splash(body.Position, -body.Velocity.Y / HeavyFallSpeed);
    }

    float SwellAt(float x)
    {
        var travelled = Clock.Time * WaveSpeed;
        var main = Math.Sin((x - travelled) / WaveLength * Math.Tau);
        var cross = Math.Sin((x + travelled) / WaveLength * Math.Tau * CrossWaveFrequency);
        return WaveHeight * (float)double.Lerp(main, cross, CrossWaveShare);
    }

    float RipplesAt(float x)
    {
        var height = 0f;
        foreach (var ripple in m_ripples)
        {
            var age = (float)(Clock.Time - ripple.Time);
            if (age >= RippleSeconds)
                continue;
            var fromFront = (Math.Abs(x - ripple.X) - age * RippleSpeed) / RippleLength;
            var strength = ripple.Depth * (1 - age / RippleSeconds) * MathF.Exp(-2 * fromFront * fromFront);
            height -= strength * MathF.Cos(fromFront * MathF.Tau);
        }
        return height;
    }
}
