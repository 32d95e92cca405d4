namespace Pelko.Desktop.Graphics;

/// <summary>What was drawn: four bytes to a pixel (red, green, blue, alpha), in rows from the top.</summary>
public sealed record Picture(int Width, int Height, byte[] Rgba)
{
    public const int BytesPerPixel = 4;

    public Picture(int width, int height) : this(width, height, new byte[width * height * BytesPerPixel])
    {
    }

    /// <summary>Pictures of one width, each below the one before.</summary>
    public static Picture Stacked(IReadOnlyList<Picture> rows) =>
        new(rows[0].Width, rows.Sum(row => row.Height), [.. rows.SelectMany(row => row.Rgba)]);

    /// <summary>Half as wide and high, each pixel the mean of four: smoother than drawing small.</summary>
    public Picture Halved()
    {
        var half = new Picture(Width / 2, Height / 2);
        var rowBytes = Width * BytesPerPixel;
        for (var index = 0; index < half.Rgba.Length; index++)
        {
            var (pixel, channel) = Math.DivRem(index, BytesPerPixel);
            var (row, column) = Math.DivRem(pixel, half.Width);
            var upper = 2 * (row * rowBytes + column * BytesPerPixel) + channel;
            var lower = upper + rowBytes;
            var sum = Rgba[upper] + Rgba[upper + BytesPerPixel] + Rgba[lower] + Rgba[lower + BytesPerPixel];
            half.Rgba[index] = (byte)(sum / 4);
        }
        return half;
    }
}
