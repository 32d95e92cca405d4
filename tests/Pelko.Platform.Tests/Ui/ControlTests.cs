/*
 * Drives buttons, toggles and a text field through simulated mouse and keys, and checks who gets
 * the input when something covers, hides or disables them. The constructor puts one button in the
 * middle of the canvas, and m_clicks counts its clicks in each test. Input set on World.Input
 * takes effect in the frames run afterwards, so the tests run some before they look.
 */
namespace Pelko.Platform.Tests.Ui;

public sealed class ControlTests : UiWorld
{
    readonly Button m_button;
    int m_clicks;

    public ControlTests()
    {
        m_button = Box("play", new(300, 100)).Owner.Add(new Button { Key = Key.Enter, HoldKey = Key.S });
        m_button.Clicked += () => m_clicks++;
    }

    [Theory]
    [InlineData("nothing", true)]
    [InlineData("a clear mask in front", false)]
    [InlineData("a mask behind", true)]
    [InlineData("a mask behind on a higher canvas", false)]
    [InlineData("a mask in a group that lets the pointer through", true)]
    [InlineData("a group out of use", false)]
    [InlineData("no size", false)]
    [InlineData("hidden", false)]
    public void Pointer_and_key_reach_a_button_in_the_same_cases(string obstacle, bool reached)
    {
        // The obstacle is in place before the first frame. A button within reach gets one click
        // from the mouse and one from Enter, so a count of 1 would mean that the two disagree.
        Arrange(obstacle);
        RunFrames(1);
        Assert.Equal(reached, UiPointer.Locate("canvas/play") is not null);
        Click(Screen.Size / 2);
        Tap(Key.Enter);
        Assert.Equal(reached ? 2 : 0, m_clicks);
    }

    [Theory]
    [InlineData("moved off", false)]
    [InlineData("shrunk", false)]
    [InlineData("hidden", false)]
    [InlineData("disabled", false)]
    [InlineData("in a group that lets the pointer through", false)]
    [InlineData("let through by its group", false)]
    [InlineData("followed by its canvas as the camera moves", true)]
    [InlineData("moved off and back", true)]
    public void A_still_pointer_meets_what_comes_and_goes_under_it(string change, bool isOver)
    {
        var group = m_button.Owner.Add<OpacityGroup>();
        // The pointer rests 100 canvas units right of the centre, inside the button's half width
        // of 150 but outside the 50 left after "shrunk". It is not moved again, so the hover has
        // to be worked out anew as the scene changes.
        World.Input.MovePointer(Screen.Size / 2 + new Vector2(100 * Canvas.ScaleFactor, 0));
        RunFrames(1);
        Assert.True(UiPointer.IsOverUi);

        var owner = m_button.Owner;
        Action[] steps = change switch
        {
            "moved off" => [() => owner.LocalPosition = new(900, 0)],
            "shrunk" => [() => m_button.Widget.ExtraSize = new(100, 100)],
            "hidden" => [() => owner.SetActive(false)],
            "disabled" => [() => m_button.Enabled = false],
            "in a group that lets the pointer through" =>
                [() => group.Destroy(), () => owner.Add(new OpacityGroup { Blocks = false })],
            "let through by its group" => [() => group.Blocks = false],
            "followed by its canvas as the camera moves" => [() => Camera.Position += new Vector2(40, 3)],
            _ => [() => owner.LocalPosition = new(900, 0), () => owner.LocalPosition = Vector2.Zero],
        };
        // Frames run between the steps, so "moved off and back" really leaves the pointer, and the
        // old group is gone before its successor comes.
        foreach (var step in steps)
        {
            step();
            RunFrames(2);
        }
        Assert.Equal(isOver, UiPointer.IsOverUi);
    }

    [Fact]
    public void A_press_that_slides_off_is_no_click()
    {
        // The press starts on the button and ends in a corner of the screen where no widget lies.
        Drag(Screen.Size / 2, new(10, 10));
        Assert.Equal(0, m_clicks);
        Assert.False(UiPointer.IsOverUi);
    }

    [Fact]
    public void A_key_that_opens_a_popup_does_not_also_press_its_button()
    {
        // Both buttons listen to Enter. The press that opens the popup must not reach the close
        // button as well, and while the popup is open its KeyboardCover has to keep the second
        // press from the button behind.
        var close = Box("close", new(100), Mask()).Owner.Add(new Button { Key = Key.Enter });
        var popup = close.Owner.Parent!;
        popup.Add<KeyboardCover>();
        popup.SetActive(false);
        m_button.Clicked += () => popup.SetActive(true);
        close.Clicked += () => popup.SetActive(false);

        Tap(Key.Enter);
        Assert.True(popup.IsActive);
        Tap(Key.Enter);
        Assert.False(popup.IsActive);
    }

    [Fact]
    public void A_touch_needs_a_held_pointer_or_key_and_ends_when_the_button_is_covered_or_hidden()
    {
        var thumb = m_button.Owner.Add<Thumb>();
        World.Input.MovePointer(Screen.Size / 2);
        RunFrames(1);
        // Hovering alone is no touch: enter is reported once the pointer or the hold key is down.
        Assert.Equal("", thumb.Heard);

        World.Input.SetKey(Key.S, true);
        RunFrames(2);
        // The key is still held here, so the exit and up come from the mask alone.
        var mask = Mask();
        RunFrames(1);
        Assert.Equal("enter down exit up ", thumb.Heard);

        World.Input.SetKey(Key.S, false);
        mask.SetActive(false);
        // Cleared after the key is let go but before the next frame, so a late event from the
        // first touch would spoil the second text.
        thumb.Heard = "";
        World.Input.SetPointerButton(true);
        RunFrames(2);
        // Hidden before the pointer is released, so the touch ends without a click. Holding S must
        // not count as one either.
        m_button.Owner.SetActive(false);
        World.Input.SetPointerButton(false);
        RunFrames(1);
        Assert.Equal("enter down exit up ", thumb.Heard);
        Assert.Equal(0, m_clicks);
    }

    [Fact]
    public void One_of_the_exclusive_toggles_is_on_after_any_click()
    {
        var row = Box("tabs", default, anchor: Anchor.Top).Owner.Add(new RowLayout { Fit = true });
        var first = Box("first", new(100), row.Owner).Owner.Add(new Toggle { Exclusive = true });
        var second = Box("second", new(100), row.Owner).Owner.Add(new Toggle { Exclusive = true });
        first.IsOn = true;
        // The row places its toggles during a frame. Until then Locate has no settled place to
        // return.
        RunFrames(1);
        Click(UiPointer.Locate("second")!.Value);
        // The second click lands on a toggle that is already on and must not switch it off, or
        // none would be left on.
        Click(UiPointer.Locate("second")!.Value);
        Assert.Equal((false, true), (first.IsOn, second.IsOn));
    }

    [Fact]
    public void A_text_field_has_the_keyboard_to_itself_until_typing_ends()
    {
        var box = Box("level", new(300, 80), anchor: Anchor.Top).Owner;
        var field = box.Add(new TextField { Label = box.Add<Label>(), DigitsOnly = true, MaxLength = 2 });
        Click(UiPointer.Locate("level")!.Value);
        // Backspace on the empty text does nothing, 1 is taken, x is refused, 2 is taken and
        // erased, 3 is taken, and 4 exceeds the length of two. That leaves "13".
        foreach (var character in "\b1x2\b34")
            World.Input.Type(character);
        RunFrames(1);
        Assert.True(Keyboard.IsCovered);

        // Enter ends the typing and must not also press the play button, which listens to the same
        // key.
        Tap(Key.Enter);
        Assert.Equal(("13", 0, false), (field.Text, m_clicks, Keyboard.IsCovered));
    }

    void Arrange(string obstacle)
    {
        // A new mask becomes the last sibling and so lies in front, while index 0 puts it behind
        // the button. A canvas of its own with a higher sorting order outranks the sibling order.
        // "nothing" matches no case and leaves the scene alone.
        switch (obstacle)
        {
            case "a clear mask in front":
                Mask();
                break;
            case "a mask behind":
                Mask().SiblingIndex = 0;
                break;
            case "a mask behind on a higher canvas":
                Mask().Add(new Canvas { SortingOrder = 1 }).Owner.SiblingIndex = 0;
                break;
            case "a mask in a group that lets the pointer through":
                Mask().Add(new OpacityGroup { Blocks = false });
                break;
            case "a group out of use":
                Canvas.Owner.Add(new OpacityGroup { Interactable = false });
                break;
            case "no size":
                m_button.Owner.LocalScale = Vector2.Zero;
                break;
            case "hidden":
                m_button.Owner.SetActive(false);
                break;
        }
    }

    /// <summary>
    /// Writes down events in the order they come, so one string comparison catches a missing,
    /// doubled or misplaced one.
    /// </summary>
    sealed class Thumb : Component, ITouchListener, IPressListener
    {
        public string Heard { get; set; } = "";

        public void OnPointerEnter() => Heard += "enter ";

        public void OnPointerExit() => Heard += "exit ";

        public void OnPointerDown(Vector2 point) => Heard += "down ";

        public void OnPointerUp(Vector2 point) => Heard += "up ";
    }
}
