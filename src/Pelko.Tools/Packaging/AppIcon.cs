using SkiaSharp;

namespace Pelko.Tools.Packaging;

/// <summary>The game's icon, drawn from the same sprite as the window's, at each size that a system asks for.</summary>
static class AppIcon
{
    const string SpriteKey = "app/icon";

    /// <returns>A PNG file for each side, in the order given.</returns>
    public static byte[][] Draw(ContentLibrary content, params int[] sides)
    {
        using var game = new HeadlessGame(new() { Content = content, Start = () => { } });
        var sprite = AssetStore.Load<Sprite>(SpriteKey).Complete()
            ?? throw new ToolException($"The content has no sprite {SpriteKey} to make the icon of.");
        var icon = SceneObject.Create(SpriteKey).Add(new SpriteRenderer { Sprite = sprite });
        var longest = Math.Max(icon.Bounds.Size.X, icon.Bounds.Size.Y);
        var square = Bounds.Around(icon.Bounds.Center, new(longest));
        var images = sides.Select(side => Png(WorldPicture.Of(square, side / longest, Color.Clear))).ToArray();
        if (game.Errors.Count > 0)
            throw new ToolException($"Drawing the icon went wrong: {game.Errors[0]}");
        return images;
    }

    static byte[] Png(Picture picture)
    {
        var format = new SKImageInfo(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var image = SKImage.FromPixelCopy(format, picture.Rgba);
        using var png = image.Encode();
        return png.ToArray();
    }
}
