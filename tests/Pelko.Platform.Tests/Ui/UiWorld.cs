/*
 * Sets up the scene the interface tests share and turns clicks, drags and key presses into input
 * spread over frames. The camera is made first because the canvas is bound to it.
 */
namespace Pelko.Platform.Tests.Ui;

/// <summary>A canvas under a camera far from the origin, and a hand on the mouse.</summary>
public abstract class UiWorld : TestWorld
{
    protected UiWorld()
    {
        Camera = SceneObject.Create("camera").Add(new Camera { Size = 6.5f });
        Camera.Position = new(300, 20);
        Canvas = SceneObject.Create("canvas").Add(new Canvas { Camera = Camera });
    }

    protected Camera Camera { get; }

    protected Canvas Canvas { get; }

    protected static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.05f, $"Expected {expected}, but it is {actual}.");

    /// <summary>
    /// The size is added to what the anchor spans: it is the full size at a point, but a margin
    /// when stretched. Layouts that fit their items start from zero.
    /// </summary>
    protected Widget Box(string name, Vector2 size, SceneObject? parent = null, Anchor anchor = Anchor.Center)
    {
        var widget = SceneObject.Create(name, parent ?? Canvas.Owner).Add<Widget>();
        (widget.Anchor, widget.ExtraSize) = (anchor, size);
        return widget;
    }

    protected SceneObject Mask(SceneObject? parent = null) =>
        SceneObject.Create("mask", parent ?? Canvas.Owner).Add(new Image { Color = Color.Clear }).Owner;

    protected void Click(Vector2 point) => Drag(point, point);

    protected void Drag(Vector2 from, Vector2 to)
    {
        const int Steps = 30;
        World.Input.MovePointer(from);
        World.Input.SetPointerButton(true);
        for (var step = 0; step <= Steps; step++)
        {
            World.Input.MovePointer(Vector2.Lerp(from, to, (float)step / Steps));
            RunFrames(1);
        }
        // The pointer rests before the release, so the drag does not end in a throw.
        RunFrames(10);
        World.Input.SetPointerButton(false);
        RunFrames(1);
    }

    protected void Tap(Key key)
    {
        // Pressed and released before a frame runs, so even so short a tap has to be noticed.
        World.Input.SetKey(key, true);
        World.Input.SetKey(key, false);
        RunFrames(2);
    }
}
