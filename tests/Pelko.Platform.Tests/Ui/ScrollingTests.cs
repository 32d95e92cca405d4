/*
 * Drags a scroll view and a pager, each showing one page of 400 units out of three, and checks
 * where they come to rest. Pages builds the content inside a window object, to which each test
 * adds its control.
 */
namespace Pelko.Platform.Tests.Ui;

public sealed class ScrollingTests : UiWorld
{
    static readonly Vector2 s_page = new(400, 400);

    int m_clicks;

    /// <summary>
    /// At this height one pixel is one canvas unit, so drag distances can be compared with offsets
    /// directly.
    /// </summary>
    public ScrollingTests() => World.ScreenSize = new(1920, 1080);

    static Vector2 Middle => Screen.Size / 2;

    [Fact]
    public void A_list_follows_drag_and_wheel_to_its_ends_and_hides_what_is_outside()
    {
        var content = Pages<ColumnLayout>(Anchor.Top);
        var list = content.Owner.Parent!.Add(new ScrollView { Content = content });
        RunFrames(1);
        Assert.Null(UiPointer.Locate("page 1"));

        Drag(Middle, Middle + new Vector2(0, 150));
        Run(1);
        Assert.Equal(150, list.Offset, tolerance: 1);
        Assert.Equal(0, m_clicks);

        World.Input.TurnWheel(-50);
        Run(1);
        // Content of 1200 in a window of 400 can move by 800, where the wheel is stopped. With a
        // page destroyed, 400 remain.
        Assert.Equal(800, list.Offset, tolerance: 0.01);
        Click(UiPointer.Locate("page 2")!.Value);
        Assert.Equal(1, m_clicks);

        content.Owner.Children[0].Destroy();
        Run(1);
        Assert.Equal(400, list.Offset, tolerance: 0.01);
    }

    [Theory]
    [InlineData(-30, 1)]
    [InlineData(-120, 2)]
    [InlineData(120, 0)]
    [InlineData(-900, 2)]
    public void A_pager_comes_to_rest_on_a_whole_page_also_while_time_stands(int drag, int page)
    {
        var content = Pages<RowLayout>(Anchor.Left);
        var pager = content.Owner.Parent!.Add(new Pager { Content = content });
        List<int> announced = [];
        pager.PageChanged += announced.Add;
        Clock.TimeScale = 0;
        pager.ChangePage(1, atOnce: true);
        // Pages count from 0 to 2, so this is ignored and announces nothing.
        pager.ChangePage(3);

        Drag(Middle, Middle + new Vector2(drag, 0));
        Run(1);
        AssertNear(Middle, content.Owner.Children[page].Get<Widget>()!.ScreenCenter);
        // Falling back to page 1 is no change and is not announced again.
        Assert.Equal(page == 1 ? [1] : [1, page], announced);
    }

    Widget Pages<TLayout>(Anchor start) where TLayout : WidgetLayout, new()
    {
        var content = Box("content", default, Box("window", s_page).Owner, start);
        content.Owner.Add(new TLayout { Fit = true });
        for (var index = 0; index < 3; index++)
            Box($"page {index}", s_page, content.Owner).Owner.Add<Button>().Clicked += () => m_clicks++;
        return content;
    }
}
