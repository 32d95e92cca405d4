/*
 * Writes a picture to disk as an opaque PNG, making any missing folders on the way.
 */
using SkiaSharp;

namespace Pelko.Tools.Pictures;

static class PictureFiles
{
    public static void SavePng(this Picture picture, string path)
    {
        // Rgb888x ignores each pixel's fourth byte, so the picture's alpha is dropped.
        var format = new SKImageInfo(picture.Width, picture.Height, SKColorType.Rgb888x, SKAlphaType.Opaque);
        using var image = SKImage.FromPixelCopy(format, picture.Rgba);
        using var png = image.Encode();
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, png.ToArray());
    }
}
