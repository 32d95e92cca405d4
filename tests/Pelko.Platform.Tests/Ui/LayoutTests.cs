/*
 * Compares the places and sizes that anchors and layouts give to widgets with sums done by hand.
 * Canvas coordinates start at the centre with y upwards, and the canvas is 1080 units high, so a
 * window of 540 pixels has a scale of one half. Layouts do their work in a frame or at once in
 * Rebuild.
 */
namespace Pelko.Platform.Tests.Ui;

public sealed class LayoutTests : UiWorld
{
    [Theory]
    [InlineData(720, 540)]
    [InlineData(1260, 540)]
    public void Anchors_keep_to_the_edges_of_any_window_as_the_camera_moves(int width, int height)
    {
        // The parent has no widget, so the anchor has to look past it to the canvas.
        var corner = Box("corner", new(200, 80), SceneObject.Create("plain", Canvas.Owner), Anchor.TopRight);
        corner.AnchoredPosition = new(-40, -40);
        var strip = Box("strip", new(-100, 60), anchor: Anchor.StretchBottom);

        World.ScreenSize = new(width, height);
        Camera.Position += new Vector2(50, 3);
        Camera.Size = 9;
        RunFrames(1);

        // The centre lies 40 + 100 units left of the corner and 40 + 40 below it, which is 70 and
        // 40 pixels at half scale.
        AssertNear(new(width - 70, height - 40), corner.ScreenCenter);
        AssertNear(new(2 * width - 100, 60), strip.Size);
        AssertNear(new(width - 140, height - 80), Canvas.WorldToCanvas(corner.WorldCenter));
    }

    [Fact]
    public void A_widget_moved_by_its_object_stays_put_through_copying_and_a_new_parent()
    {
        var panel = Box("panel", new(400, 400));
        var coin = Box("coin", new(50), panel.Owner, Anchor.TopLeft);
        coin.Owner.LocalPosition += new Vector2(30, -10);
        Assert.Equal(new(30, -10), coin.AnchoredPosition);

        var copy = coin.Copy(panel.Owner);
        // A new parent keeps the place on the screen, whereas copying straight into another
        // parent, as in the last check, keeps the anchored offset.
        copy.Owner.SetParent(Canvas.Owner);
        AssertNear(coin.ScreenCenter, copy.ScreenCenter);

        panel.Size = new(600, 400);
        // The local position is that of the anchored corner: -300 + 30 and 200 - 10.
        Assert.Equal(new(-270, 190), coin.Owner.LocalPosition);
        Assert.Equal(new(30, -10), coin.Copy(Canvas.Owner).AnchoredPosition);
    }

    [Fact]
    public void Nested_lines_fit_their_items_and_close_up_when_one_is_hidden_or_moved()
    {
        var column = Box("column", default).Owner.Add(new ColumnLayout { Fit = true, Padding = new(5) });
        var title = Box("title", new(80, 30), column.Owner);
        var row = Box("row", default, column.Owner).Owner.Add(new RowLayout { Fit = true, Spacing = 10 });
        Widget[] items = [.. Enumerable.Range(0, 3).Select(_ => Box("item", new(100, 50), row.Owner, Anchor.TopLeft))];
        column.Rebuild();
        // Three items and two gaps make 320, and the padding adds 10. The height is 30 + 50 + 10.
        Assert.Equal(new(330, 90), column.Widget.Size);
        Assert.Equal(new(0, 25), title.Owner.LocalPosition);

        items[1].Owner.SetActive(false);
        RunFrames(1);
        Assert.Equal(new(220, 90), column.Widget.Size);

        items[2].Owner.SiblingIndex = 0;
        RunFrames(1);
        // The row is now 210 wide, so its first item is centred at -105 + 50 = -55.
        AssertNear(new(-55, -15), Canvas.WorldToCanvas(items[2].WorldCenter));
    }

    [Theory]
    [InlineData(3, 0, 320, 210, 0, -55)]
    [InlineData(0, 3, 210, 320, 55, 0)]
    public void A_grid_fills_by_rows_or_by_columns(int columns, int rows, int width, int height, int lastX, int lastY)
    {
        // A count of 0 leaves that direction open. With three columns the fifth cell is the middle
        // one of the second row, and with three rows the middle one of the second column.
        var grid = Box("grid", default).Owner
            .Add(new GridLayout { Columns = columns, Rows = rows, Spacing = new(10), Fit = true });
        Widget[] cells = [.. Enumerable.Range(0, 5).Select(_ => Box("cell", default, grid.Owner))];
        RunFrames(1);
        Assert.Equal(new(width, height), grid.Widget.Size);
        Assert.Equal(new(lastX, lastY), cells[^1].Owner.LocalPosition);
    }

    [Fact]
    public void A_still_screen_allocates_nothing_while_the_camera_moves()
    {
        var list = new DrawList();
        Box("button", new(200)).Owner.Add<Button>().Owner.Add<Image>();
        World.Input.MovePointer(Screen.Size / 2);
        // The first round lets buffers grow and code compile, so that the second can be held to no
        // allocation at all.
        Frames();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Frames();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        void Frames()
        {
            for (var frame = 0; frame < 30; frame++)
            {
                Camera.Position += Vector2.Right;
                World.Tick();
                World.Draw(list);
            }
        }
    }
}
