/*
 * Confirms initialisation by a posted call and answers each Show with a posted failure, so a
 * caller's usual flow runs through without a video.
 */
namespace Pelko.Platform.Services;

/// <summary>Starts as usual, but never has a video.</summary>
public sealed class NoVideos : IRewardedVideos
{
    IVideoListener? m_listener;

    public bool IsAvailable => false;

    public bool PausesGame { get; set; }

    public void Initialise(string appKey, IVideoListener listener)
    {
        m_listener = listener;
        World.Current.Post(listener.SdkInitializationCompletedEvent);
    }

    /// <summary>
    /// The listener is read when the posted call runs; before Initialise nobody is told.
    /// </summary>
    public void Show(string placement) => World.Current.Post(() => m_listener?.OnAdVideoShowFailed());

    public void SetInBackground(bool inBackground) { }
}
