using Pelko.Desktop.Graphics;

namespace Pelko.Game.Tests.Tools;

public sealed class DrawingDeviceTests
{
    const int Side = 100;

    static readonly Bounds s_all = Bounds.Around(Vector2.Zero, new(10));
    static readonly Bounds s_topLeft = new(new(-5, 0), new(0, 5));

    // The white corner of a page that holds only coverage, as lettering's do.
    static readonly Sprite s_lettering = new()
    {
        Page = "page-lettering-0", Min = Sprite.Plain.Min, Max = Sprite.Plain.Max,
        UvMin = new(0.0005f, 0.001f), UvMax = new(0.0005f, 0.001f),
    };

    [Theory]
    [InlineData("clip", "ff0000 0000ff 0000ff")]
    [InlineData("inside", "ff0000 0000ff 0000ff")]
    [InlineData("outside", "0000ff ff0000 ff0000")]
    [InlineData("flash", "996600 996600 996600")]
    [InlineData("fade", "660099 660099 660099")]
    [InlineData("add", "ff00ff ff00ff ff00ff")]
    [InlineData("lettering", "00ff00 00ff00 00ff00")]
    public void Red_over_blue_comes_out_as_the_painter_was_told(string effect, string corners)
    {
        using var game = TestGame.Empty(new() { WindowSize = new(Side) });
        SceneObject.Create("camera").Add(new Camera { Background = new(0, 0, 1) }).Owner.Add(new RedSheet(effect));

        var picture = game.Screenshot();
        Assert.Equal(corners, $"{Hex(picture, 10, 10)} {Hex(picture, 90, 10)} {Hex(picture, 10, 90)}");
    }

    static string Hex(Picture picture, int x, int y) =>
        Convert.ToHexStringLower(picture.Rgba, (y * Side + x) * Picture.BytesPerPixel, 3);

    sealed class RedSheet(string effect) : Renderer
    {
        protected override Bounds LocalBounds => s_all;

        protected override void Draw(Painter painter)
        {
            if (effect is "inside" or "outside")
            {
                painter.BeginMask();
                painter.Fill(s_topLeft);
                painter.Stencil = Enum.Parse<Stencil>(effect, ignoreCase: true);
            }
            if (effect == "clip")
                painter.ClipTo(s_topLeft);
            painter.Flash = new(0, 1, 0, effect == "flash" ? 0.4f : 0);
            painter.Tint = new(1, 0, 0, effect == "fade" ? 0.4f : 1);
            painter.Additive = effect == "add";
            if (effect == "lettering")
            {
                painter.Tint = new(0, 1, 0);
                painter.Stretched(s_lettering, s_all);
                return;
            }
            painter.Fill(s_all);
        }
    }
}
