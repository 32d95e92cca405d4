/*
 * Checks how canvases and the camera share the screen, first by the order of the quads drawn, then
 * by which clicks arrive. Both tests put objects near the camera, since it stands far from the
 * origin.
 */
namespace Pelko.Platform.Tests.Ui;

public sealed class CanvasTests : UiWorld
{
    const int CornersOfAQuad = 4;

    [Fact]
    public void A_renderer_among_widgets_is_drawn_once_in_their_order_but_a_level_below_is_left_to_the_camera()
    {
        var figure = SceneObject.Create("figure", Canvas.Owner);
        figure.Add(new SpriteRenderer { Sprite = Sprite.Plain, Color = new(1, 0, 0) });
        Box("cover", new(100)).Owner.Add(new Image { Color = new(0, 1, 0) });
        var level = SceneObject.Create("level", Canvas.Owner);
        (level.InheritsPose, level.Position) = (false, Camera.Position);
        level.Add(new SpriteRenderer { Sprite = Sprite.Plain, Color = new(0, 0, 1) });

        var list = new DrawList();
        RunFrames(1);
        World.Draw(list);
        // Masks out alpha and takes one colour per quad, so a figure drawn by both camera and
        // canvas would show as a fourth entry. Red is the low byte: the blue level comes first,
        // then figure and cover.
        var colors = list.Vertices.ToArray().Chunk(CornersOfAQuad).Select(quad => quad[0].Color & 0xffffff);
        Assert.Equal([0xff0000u, 0x0000ffu, 0x00ff00u], colors);
    }

    [Fact]
    public void A_button_in_the_level_is_clicked_where_the_main_camera_shows_it_unless_the_screen_covers_it()
    {
        Camera.IsMain = true;
        var sign = Box("sign", new(200), SceneObject.Create("level")).Owner;
        (sign.Position, sign.LocalScale) = (Camera.Position + new Vector2(4, 2), new(0.01f));
        sign.Add<WorldCanvas>();
        var clicks = 0;
        sign.Add<Button>().Clicked += () => clicks++;

        Click(Camera.WorldToScreen(sign.Position + new Vector2(0.9f, 0)));
        Click(Camera.WorldToScreen(sign.Position + new Vector2(1.1f, 0)));
        Mask();
        Click(Camera.WorldToScreen(sign.Position));
        Assert.Equal(1, clicks);
    }
}
