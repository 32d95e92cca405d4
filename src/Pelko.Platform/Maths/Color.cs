using System.Globalization;

namespace Pelko.Platform.Maths;

/// <summary>A colour with straight alpha; each channel runs from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => new(0, 0, 0, 0);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>Not clamped, so that an overshooting ease overshoots.</summary>
    public static Color Lerp(Color from, Color to, float t) => new(
        float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t),
        float.Lerp(from.A, to.A, t));

    /// <summary>The colour at a share, from 0 to 1, of the way through evenly spaced colours.</summary>
    public static Color Along(IReadOnlyList<Color> colors, float share)
    {
        var place = Scalars.Clamp01(share) * (colors.Count - 1);
        return Lerp(colors[(int)place], colors[(int)MathF.Ceiling(place)], place % 1);
    }

    public static Color FromBytes(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>Reads "#rrggbb" or "#rrggbbaa".</summary>
    public static bool TryParse(string text, out Color color)
    {
        color = default;
        if (text is not ['#', ..] || text.Length is not (7 or 9)
            || !uint.TryParse(text.AsSpan(1), NumberStyles.AllowHexSpecifier, null, out var bits))
            return false;
        if (text.Length == 7)
            bits = bits << 8 | 0xff;
        color = FromBytes((byte)(bits >> 24), (byte)(bits >> 16), (byte)(bits >> 8), (byte)bits);
        return true;
    }
}
