namespace Pelko.Platform.Signals;

/// <summary>
/// An event that anyone may raise. Listeners are called at once, in the order they joined; one that joins or leaves
/// during a raise does so from the next.
/// </summary>
public abstract class SignalBase<THandler> where THandler : Delegate
{
    readonly List<THandler> m_handlers = [];
    THandler[]? m_snapshot;

    public int Count => m_handlers.Count;

    private protected THandler[] Handlers => m_snapshot ??= [.. m_handlers];

    /// <summary>A component uses <see cref="Component.Listen"/> instead, which also removes the handler.</summary>
    public void Add(THandler handler)
    {
        m_handlers.Add(handler);
        m_snapshot = null;
    }

    public void Remove(THandler handler)
    {
        if (m_handlers.Remove(handler))
            m_snapshot = null;
    }
}
