/*
 * Each Raise walks the array that SignalBase hands out and calls its handlers one after another on
 * the caller's thread. An exception from a handler leaves the loop, so the later ones are not
 * called.
 */
namespace Pelko.Platform.Signals;

public sealed class Signal : SignalBase<Action>
{
    public void Raise()
    {
        // Handlers is read once, so an Add or Remove inside a handler leaves this array as it is.
        foreach (var handler in Handlers)
            handler();
    }
}

public sealed class Signal<T> : SignalBase<Action<T>>
{
    public void Raise(T value)
    {
        foreach (var handler in Handlers)
            handler(value);
    }
}

public sealed class Signal<T1, T2> : SignalBase<Action<T1, T2>>
{
    public void Raise(T1 first, T2 second)
    {
        foreach (var handler in Handlers)
            handler(first, second);
    }
}

public sealed class Signal<T1, T2, T3> : SignalBase<Action<T1, T2, T3>>
{
    public void Raise(T1 first, T2 second, T3 third)
    {
        foreach (var handler in Handlers)
            handler(first, second, third);
    }
}

public sealed class Signal<T1, T2, T3, T4> : SignalBase<Action<T1, T2, T3, T4>>
{
    public void Raise(T1 first, T2 second, T3 third, T4 fourth)
    {
        foreach (var handler in Handlers)
            handler(first, second, third, fourth);
    }
}
