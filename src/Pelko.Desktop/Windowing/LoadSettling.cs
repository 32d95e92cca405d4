using Pelko.Desktop.Graphics;

namespace Pelko.Desktop.Windowing;

/// <summary>
/// Hands back what loading a screen has left behind, once the new screen has settled. Between its rare collections the
/// runtime keeps the load's garbage and the regions that it emptied, some 20 MiB when a level or the home screen has come
/// in; one thorough collection, while the screen is still new, returns them. A page or two loaded while playing is
/// forgotten once all is quiet again, so play is not held up for it.
/// </summary>
sealed class LoadSettling(Action? collect = null)
{
    public const long ScreenBytes = 8 << 20;
    public const int SettledFrames = 20;

    readonly Action m_collect = collect ?? Collect;
    long m_pageBytes;
    long m_unsettledBytes;
    int m_quietFrames;

    /// <summary>Call after each frame is drawn, with the bytes of all the pages loaded so far.</summary>
    public void AfterFrame(long pageBytes)
    {
        if (pageBytes > m_pageBytes)
        {
            m_unsettledBytes += pageBytes - m_pageBytes;
            m_pageBytes = pageBytes;
            m_quietFrames = 0;
            return;
        }
        if (++m_quietFrames != SettledFrames)
            return;
        var isNewScreen = m_unsettledBytes >= ScreenBytes;
        m_unsettledBytes = 0;
        if (isNewScreen)
            m_collect();
    }

    static void Collect()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        NativeHeap.Trim();
    }
}
