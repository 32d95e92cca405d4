namespace Pelko.Game.Core;

public static class SignalSwitch
{
    /// <summary>Binds a handler or unbinds it. However often it is bound, it is called once.</summary>
    public static void Hear<THandler>(this SignalBase<THandler> signal, THandler handler, bool hears)
        where THandler : Delegate
    {
        signal.Remove(handler);
        if (hears)
            signal.Add(handler);
    }
}
