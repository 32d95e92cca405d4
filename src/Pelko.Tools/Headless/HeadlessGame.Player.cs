namespace Pelko.Tools.Headless;

// What a player can do. All of it goes through the feed that the window uses. Points are screen pixels, y up.
public partial class HeadlessGame
{
    public const double DragSeconds = 0.3;

    Key m_steering;
    Key m_steeringSent;

    /// <summary>When the scripted jumps are pressed; one of them may be pressed off its time.</summary>
    public JumpTiming Jumps
    {
        get;
        set
        {
            field = value;
            value.Watch(this);
        }
    } = new();

    /// <summary>Which way <see cref="Steer"/> held in the last frame: -1, 0 or 1.</summary>
    public int SteeredSide => m_steeringSent switch { Key.Left => -1, Key.Right => 1, _ => 0 };

    /// <summary>Holds keys down from the next frame until they are released.</summary>
    public void Press(params Key[] keys) => SetKeys(keys, held: true);

    public void Release(params Key[] keys) => SetKeys(keys, held: false);

    /// <summary>
    /// Holds one arrow key, or none. Only the last call before a frame counts, so the finger stays down from one move
    /// to the next.
    /// </summary>
    public void Steer(Key arrow) => m_steering = arrow;

    public void Hold(Key key, double seconds)
    {
        Press(key);
        Run(seconds);
        Release(key);
    }

    /// <summary>One frame down and one frame up.</summary>
    public void Tap(params Key[] keys)
    {
        Press(keys);
        RunFrames(1);
        Release(keys);
        RunFrames(1);
    }

    public void Type(string text)
    {
        foreach (var character in text)
            World.Input.Type(character);
        RunFrames(1);
    }

    /// <summary>Clicks a widget, given by its name or the end of its path.</summary>
    /// <exception cref="StuckException">A player could not click it.</exception>
    public void Click(string name) =>
        Click(UiPointer.Locate(name)
            ?? throw new StuckException($"\"{name}\" is missing, hidden, disabled or covered"));

    public void Click(Vector2 point) => Drag([point]);

    public void Drag(Vector2 from, Vector2 to, double seconds = DragSeconds) => Drag([from, to], seconds);

    /// <summary>Presses at the first point, takes some seconds to each next one, and lets go at the last.</summary>
    public void Drag(IReadOnlyList<Vector2> points, double seconds = DragSeconds)
    {
        MovePointer(points[0]);
        SetPointerButton(held: true);
        var frames = Math.Max(1, FramesIn(seconds));
        foreach (var (from, to) in points.Zip(points.Skip(1)))
        {
            for (var frame = 1; frame <= frames; frame++)
                MovePointer(Vector2.Lerp(from, to, (float)frame / frames));
        }
        SetPointerButton(held: false);
    }

    public void MovePointer(Vector2 point)
    {
        World.Input.MovePointer(point);
        RunFrames(1);
    }

    public void SetPointerButton(bool held)
    {
        World.Input.SetPointerButton(held);
        RunFrames(1);
    }

    void SetKeys(Key[] keys, bool held)
    {
        foreach (var key in keys)
        {
            if (key == m_steeringSent)
                m_steering = m_steeringSent = Key.None;
            World.Input.SetKey(key, held);
        }
    }

    void SendSteering()
    {
        if (m_steering == m_steeringSent)
            return;
        World.Input.SetKey(m_steeringSent, held: false);
        World.Input.SetKey(m_steering, held: true);
        m_steeringSent = m_steering;
    }
}
