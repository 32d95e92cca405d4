/*
 * Finds, copies and recolours texels directly in the byte arrays of images. Row views four bytes
 * as one number, which lets PaintedPart and CopyExtruded treat a texel as a whole, while Repaint
 * needs its separate channels.
 */
using System.Runtime.InteropServices;

namespace Pelko.Content.Art;

/// <summary>Operations on premultiplied images.</summary>
static class Texels
{
    static readonly Vector3 s_brightnessOfChannels = new(0.3f, 0.59f, 0.11f);

    /// <summary>
    /// The span is a view of the image's own bytes, so writing to it changes the image.
    /// </summary>
    public static Span<uint> Row(this AtlasPage image, int y) =>
        MemoryMarshal.Cast<byte, uint>(image.Pixels.AsSpan()).Slice(y * image.Width, image.Width);

    public static Bounds? PaintedPart(AtlasPage image)
    {
        Bounds? painted = null;
        for (var y = 0; y < image.Height; y++)
        {
            var row = image.Row(y);
            if (row.IndexOfAnyExcept(0u) is not (>= 0 and var first))
                continue;
            // The far edges are exclusive: a lone texel at (3, 2) gives (3, 2) to (4, 3).
            var run = new Bounds(new(first, y), new(row.LastIndexOfAnyExcept(0u) + 1, y + 1));
            painted = painted?.Including(run) ?? run;
        }
        return painted;
    }

    /// <summary>
    /// Copies an image and repeats its outermost texels round it, so that sampling its edge finds no other.
    /// </summary>
    public static void CopyExtruded(AtlasPage image, AtlasPage page, int left, int top, int rim)
    {
        // Rows beyond the image are clamped to its first or last, which fills the corners as well.
        // The page must have room for the rim on each side, or slicing throws.
        for (var y = -rim; y < image.Height + rim; y++)
        {
            var from = image.Row(Math.Clamp(y, 0, image.Height - 1));
            var to = page.Row(top + y);
            to.Slice(left - rim, rim).Fill(from[0]);
            from.CopyTo(to[left..]);
            to.Slice(left + image.Width, rim).Fill(from[^1]);
        }
    }

    public static void Repaint(AtlasPage image, IReadOnlyList<Color> ramp)
    {
        for (var offset = 0; offset < image.Pixels.Length; offset += AtlasPage.BytesPerPixel)
        {
            var texel = image.Pixels.AsSpan(offset, AtlasPage.BytesPerPixel);
            if (texel is not [var red, var green, var blue, > 0 and var alpha])
                continue;
            // Dividing by alpha undoes the premultiplication and scales to 0 to 1: channels of 100
            // with alpha 200 give 0.5. Clear texels were skipped above, so alpha is not zero here.
            var brightness = Vector3.Dot(new(red, green, blue), s_brightnessOfChannels) / alpha;
            var color = Color.Along(ramp, brightness);
            // Multiplying by alpha makes the colour premultiplied again.
            texel[0] = (byte)(color.R * alpha);
            texel[1] = (byte)(color.G * alpha);
            texel[2] = (byte)(color.B * alpha);
        }
    }
}
