using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Pelko.Content.Art;

/// <summary>Renders the groups of one sheet. Rectangles here are in the sheet's pixels, y down.</summary>
sealed class Rasterizer(SvgSheet sheet, SvgSheet? palette)
{
    // A unit is 83 pixels of a 1080p window, and 55 of a 720p one: neither blurs nor shimmers at this resolution.
    const float WorldResolution = 1.5f;
    const float CanvasResolution = 1.25f;
    const string CanvasFolder = "art/ui/";

    public Picture Render(SpriteOrder order)
    {
        var group = sheet.Group(order.GroupId);
        var origin = sheet.OriginOf(order.GroupId);
        var slice = sheet.Numbers(group, "data-slice", "left top right bottom");
        var isForCanvas = order.File.Path.StartsWith(CanvasFolder, StringComparison.Ordinal);
        var resolution = order.Resolution ?? sheet.Numbers(group, "data-resolution", "number")?[0]
            ?? (isForCanvas ? CanvasResolution : WorldResolution);

        using var svg = new SKSvg();
        var drawing = Load(svg, group, order);
        var frame = sheet.Numbers(group, "data-frame", "x y width height") is [var x, var y, var width, var height]
            ? new Bounds(origin + new Vector2(x, y), origin + new Vector2(x + width, y + height))
            // A clear rim smooths the edges of a sprite that turns; a sliced one must fill its rectangle.
            : Trim(group, drawing, origin, resolution).Grown(slice is null ? 1 / resolution : 0);
        var image = Paint(group, drawing, frame, resolution);
        if (order.Ramp is { Count: > 0 } ramp)
            Texels.Repaint(image, ramp);

        var pivot = order.Pivot ?? origin + new Vector2(sheet.Numbers(group, "data-pivot", "x y") ?? [0, 0]);
        var settings = new DataNode
        {
            ["min"] = new Vector2(frame.Min.X - pivot.X, pivot.Y - frame.Max.Y),
            ["max"] = new Vector2(frame.Max.X - pivot.X, pivot.Y - frame.Min.Y),
        };
        if (slice is [var left, var top, var right, var bottom])
        {
            // The middle needs one texel at least to be stretched from.
            var room = frame.Size - new Vector2(1 / resolution);
            var fit = Vector2.Min(Vector2.One, room / Vector2.Max(Vector2.One, new(left + right, top + bottom)));
            settings["borderMin"] = new Vector2(left, bottom) * fit;
            settings["borderMax"] = new Vector2(right, top) * fit;
        }
        return new(image, settings.At(sheet.PlaceOf(group)));
    }

    SKPicture Load(SKSvg svg, XElement group, SpriteOrder order)
    {
        var document = new SvgExtract(sheet, palette, order.Recolor).Document(group);
        try
        {
            return svg.FromSvg(document) ?? throw new FormatException("It gave no picture.");
        }
        catch (Exception exception) when (exception is FormatException or ArgumentException or Svg.SvgException)
        {
            throw sheet.Error(group, $"the group cannot be drawn: {exception.Message}");
        }
    }

    /// <summary>The smallest rectangle of whole texels, counted from the origin, that holds all paint.</summary>
    Bounds Trim(XElement group, SKPicture drawing, Vector2 origin, float resolution)
    {
        // A recording that indexes what it is given knows a safe rectangle round it, strokes and blurs included.
        using var recorder = new SKPictureRecorder();
        drawing.Playback(recorder.BeginRecording(drawing.CullRect, useRTree: true));
        using var indexed = recorder.EndRecording();
        var (safe, corner) = (indexed.CullRect, origin + new Vector2(SvgExtract.Reach));
        var first = Vector2.Round((new Vector2(safe.Left, safe.Top) - corner) * resolution) - Vector2.One;
        var last = Vector2.Round((new Vector2(safe.Right, safe.Bottom) - corner) * resolution) + Vector2.One;
        var rough = new Bounds(origin + first / resolution, origin + last / resolution);

        return Texels.PaintedPart(Paint(group, drawing, rough, resolution)) is { } painted
            ? new(rough.Min + painted.Min / resolution, rough.Min + painted.Max / resolution)
            : throw sheet.Error(group, "the group draws nothing");
    }

    AtlasPage Paint(XElement group, SKPicture drawing, Bounds frame, float resolution)
    {
        var size = Vector2.Round(frame.Size * resolution);
        if (Math.Min(size.X, size.Y) < 1 || Math.Max(size.X, size.Y) > PageLayout.LongestPicture)
        {
            throw sheet.Error(group, $"the picture would be {size.X} x {size.Y} texels, and each side must be from 1 "
                + $"to {PageLayout.LongestPicture}: change data-frame or data-resolution");
        }
        using var bitmap = new SKBitmap((int)size.X, (int)size.Y, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(size.X / frame.Size.X, size.Y / frame.Size.Y);
        canvas.Translate(-frame.Min.X - SvgExtract.Reach, -frame.Min.Y - SvgExtract.Reach);
        canvas.DrawPicture(drawing);
        return new(bitmap.Width, bitmap.Height, bitmap.Bytes);
    }
}
