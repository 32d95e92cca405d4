/*
 * Drags the on-screen joystick with the mouse and listens to the steering events it raises. The
 * constructor puts the stick on a bare canvas and writes each event as a word into a shared list.
 * Push then deflects the knob and Listen reports what a single frame raises, so a test calls them
 * in that order.
 */
namespace Pelko.Game.Tests.Play;

public sealed class JoystickTests : IDisposable
{
    readonly TestGame m_game = TestGame.Empty();
    readonly List<string> m_heard = [];
    readonly UIJoystick m_stick;
    readonly Widget m_base;

    public JoystickTests()
    {
        var canvas = SceneObject.Create("canvas").Add<Canvas>();
        m_stick = m_game.Spawn("joystick", parent: canvas.Owner).Get<UIJoystick>()!;
        m_stick.Get<Widget>()!.AnchoredPosition = Vector2.Zero;
        m_base = m_stick.Owner.Find("base")!.Get<Widget>()!;
        InputController.onLeft.Add(fast => m_heard.Add(fast ? "run left" : "walk left"));
        InputController.onRight.Add(fast => m_heard.Add(fast ? "run right" : "walk right"));
        InputController.onDown.Add(() => m_heard.Add("down"));
        InputController.onReleaseMove.Add(() => m_heard.Add("release"));
        // The stick gets one frame to start before any test pushes it.
        m_game.RunFrames(1);
    }

    public void Dispose() => m_game.Dispose();

    [Theory]
    [InlineData(-0.4f, 0, "walk left")]
    [InlineData(-0.6f, 0.2f, "run left")]
    [InlineData(0.4f, -0.1f, "walk right")]
    [InlineData(3, 0, "run right")]
    [InlineData(0, -0.8f, "down")]
    [InlineData(0, -0.4f, "")]
    [InlineData(0, 0.8f, "")]
    [InlineData(0.2f, 0, "release")]
    public void The_stick_steers_by_sector_and_ring_until_it_is_let_go(float x, float y, string expected)
    {
        // Deflection is measured in radii of the base, so 1 is its rim. Sideways, 0.2 counts as
        // released, 0.4 walks and (-0.6, 0.2), about 0.63 long, runs. Down is silent at 0.4 and
        // heard at 0.8; up raises nothing.
        Push(new(x, y));
        Assert.Equal(expected, Listen());
        m_game.SetPointerButton(false);
        Assert.Equal("release", Listen());
    }

    [Fact]
    public void The_knob_stays_on_its_base_and_a_lock_blocks_one_half_of_an_axis()
    {
        var knob = m_base.Owner.Find("knob")!.Get<Widget>()!;
        m_stick.LockXL = true;
        Push(new(3, 0));
        // The pointer is three radii out, yet the knob stops at one.
        Assert.Equal(m_base.Size.X / 2, knob.AnchoredPosition.X, tolerance: 0.1f);
        Push(new(-1, 0));
        // With the left half locked, a full push to the left is heard as a release.
        Assert.Equal("release", Listen());
    }

    /// <summary>
    /// The press lands on the centre and gets a frame of its own before the drag. With a base 200
    /// wide and a canvas scale of 2, a deflection of 0.4 moves the pointer 0.4 * 200 / 2 * 2 = 80
    /// pixels.
    /// </summary>
    void Push(Vector2 deflection)
    {
        m_game.MovePointer(m_base.ScreenCenter);
        m_game.SetPointerButton(true);
        m_game.RunFrames(1);
        m_game.MovePointer(m_base.ScreenCenter + deflection * m_base.Size / 2 * Canvas.ScaleFactor);
        m_game.RunFrames(1);
    }

    /// <summary>
    /// The stick repeats its event each frame. The first frame takes in the latest input and is
    /// thrown away, so the result holds one frame's events and not a mixture of old and new.
    /// </summary>
    string Listen()
    {
        m_game.RunFrames(1);
        m_heard.Clear();
        m_game.RunFrames(1);
        return string.Join(',', m_heard);
    }
}
