namespace Pelko.Platform.Input;

/// <summary>
/// Where the host reports what the player does. Events take effect in order from the next frame on, and one that would
/// undo another waits a frame, so a tap shorter than a frame is still seen. Repeating a state is harmless.
/// </summary>
public sealed class InputFeed
{
    readonly Queue<Event> m_events = new();

    enum Kind
    {
        Key,
        Button,
        Move,
        Wheel,
        Character,
    }

    internal Keyboard Keyboard { get; } = new();

    internal Pointer Pointer { get; } = new();

    public void SetKey(Key key, bool held)
    {
        if (key != Key.None)
            m_events.Enqueue(new(Kind.Key, (int)key, held));
    }

    public void SetPointerButton(bool held) => m_events.Enqueue(new(Kind.Button, Held: held));

    /// <summary>In screen pixels from the bottom left corner.</summary>
    public void MovePointer(Vector2 position) => m_events.Enqueue(new(Kind.Move, Amount: position));

    /// <summary>Positive notches are away from the player.</summary>
    public void TurnWheel(float notches) => m_events.Enqueue(new(Kind.Wheel, Amount: new(0, notches)));

    /// <summary>A typed character, or '\b' for a backspace.</summary>
    public void Type(char character) => m_events.Enqueue(new(Kind.Character, character));

    /// <summary>Lets go of everything, for a window that loses the focus and will hear of no releases.</summary>
    public void ReleaseAll()
    {
        foreach (var key in Enum.GetValues<Key>())
            SetKey(key, false);
        SetPointerButton(false);
    }

    internal void BeginFrame()
    {
        Keyboard.BeginFrame();
        Pointer.BeginFrame();
        while (m_events.TryPeek(out var next) && TryApply(next))
            m_events.Dequeue();
    }

    bool TryApply(Event next)
    {
        switch (next.Kind)
        {
            case Kind.Key:
                return Keyboard[(Key)next.Code].TrySet(next.Held);
            case Kind.Button:
                return Pointer.Button.TrySet(next.Held);
            case Kind.Move:
                // A press or release must be seen where it happened.
                if (Pointer.Button.HasChanged && next.Amount != Pointer.Place)
                    return false;
                Pointer.Place = next.Amount;
                return true;
            case Kind.Wheel:
                Pointer.Notches += next.Amount.Y;
                return true;
            default:
                Keyboard.TypedText += (char)next.Code;
                return true;
        }
    }

    readonly record struct Event(Kind Kind, int Code = 0, bool Held = false, Vector2 Amount = default);
}
