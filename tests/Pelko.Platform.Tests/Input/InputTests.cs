/*
 * Checks how input events that arrive between frames are handed out to the frames that follow. The
 * tests feed events to the world first, then run frames and read the keyboard or pointer.
 */
namespace Pelko.Platform.Tests.Input;

public sealed class InputTests : TestWorld
{
    [Fact]
    public void Taps_shorter_than_a_frame_are_each_seen()
    {
        // All five events arrive before the first frame. The repeated true changes nothing, and
        // the four real changes are spread over one frame each, which leaves the fifth frame
        // empty.
        foreach (var held in (bool[])[true, true, false, true, false])
            World.Input.SetKey(Key.Space, held);

        var seen = "";
        for (var frame = 0; frame < 5; frame++)
        {
            RunFrames(1);
            seen += Keyboard.WasPressed(Key.Space) ? 'v' : Keyboard.WasReleased(Key.Space) ? '^' : '.';
        }
        Assert.Equal("v^v^.", seen);
    }

    [Fact]
    public void A_press_is_seen_where_it_happened()
    {
        World.Input.MovePointer(new(10, 20));
        World.Input.SetPointerButton(true);
        // This move comes after the press, so it must not shift the position that the press frame
        // reports.
        World.Input.MovePointer(new(300, 20));
        RunFrames(1);
        Assert.True(Pointer.WasPressed);
        Assert.Equal(new(10, 20), Pointer.Position);
    }

    [Fact]
    public void A_held_key_reads_as_not_pressed_only_while_a_cover_is_shown()
    {
        var cover = SceneObject.Create("mask").Add<KeyboardCover>();
        World.Input.SetKey(Key.Right, true);
        RunFrames(1);
        Assert.False(Keyboard.IsHeld(Key.Right));

        cover.Owner.Destroy();
        RunFrames(1);
        // No new key event is sent, so the held state must have been kept behind the cover.
        Assert.True(Keyboard.IsHeld(Key.Right));
    }
}
