namespace Pelko.Platform.Scenes;

public abstract partial class Component
{
    List<Action>? m_listening;
    List<Action>? m_listeningWhileEnabled;

    /// <summary>Hears a signal until the component is destroyed, also while it is hidden or disabled.</summary>
    protected void Listen<THandler>(SignalBase<THandler> signal, THandler handler) where THandler : Delegate =>
        Listen(signal, handler, m_listening ??= []);

    /// <summary>For <see cref="OnEnable"/>: hears a signal until the component is next disabled.</summary>
    protected void ListenWhileEnabled<THandler>(SignalBase<THandler> signal, THandler handler)
        where THandler : Delegate => Listen(signal, handler, m_listeningWhileEnabled ??= []);

    static void Listen<THandler>(SignalBase<THandler> signal, THandler handler, List<Action> removals)
        where THandler : Delegate
    {
        signal.Add(handler);
        removals.Add(() => signal.Remove(handler));
    }

    static void StopListening(List<Action>? removals)
    {
        removals?.ForEach(static remove => remove());
        removals?.Clear();
    }
}
