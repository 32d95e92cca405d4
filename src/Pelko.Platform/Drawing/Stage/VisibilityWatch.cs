/*
 * Compares the watching components in view now with those of the previous call, and announces only
 * the differences. Announce swaps the two lists and refills m_seen, so each call depends on the
 * one before; departures are announced before arrivals.
 */
namespace Pelko.Platform.Drawing;

/// <summary>
/// Tells components when their object enters and leaves the cameras' views, looking only at what is in view.
/// </summary>
sealed class VisibilityWatch(CameraStack cameras, RendererIndex index)
{
    readonly List<Renderer> m_inView = [];
    List<Component> m_seen = [];
    List<Component> m_seenBefore = [];

    public void Announce()
    {
        (m_seen, m_seenBefore) = (m_seenBefore, m_seen);
        m_seen.Clear();
        index.Refresh();
        foreach (var camera in cameras.BackToFront())
            index.Find(camera.View.Bounds, camera.Layers, m_inView);
        foreach (var renderer in m_inView)
            NoteWatchers(renderer.Owner);
        m_inView.Clear();

        foreach (var watcher in m_seenBefore)
        {
            if (!m_seen.Contains(watcher))
                watcher.AnnounceVisible(false);
        }
        foreach (var watcher in m_seen)
        {
            if (!m_seenBefore.Contains(watcher))
                watcher.AnnounceVisible(true);
        }
    }

    void NoteWatchers(SceneObject owner)
    {
        for (var place = 0; place < owner.Components.Count; place++)
        {
            var watcher = owner.Components[place];
            // The Contains check keeps a component single when several cameras or renderers lead
            // to it. One that is doomed or has stopped watching is not noted, so if it was seen
            // before it is told that it left.
            if (watcher is { WatchesVisibility: true, IsDoomed: false } && !m_seen.Contains(watcher))
                m_seen.Add(watcher);
        }
    }
}
