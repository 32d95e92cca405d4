/*
 * Shows a card copied from a template in the asset store and hands it the listener; when no such
 * card is found, the listener hears of the failure through a posted call. Initialise must come
 * before Show, which uses the listener stored there.
 */
namespace Pelko.Platform.Services;

/// <summary>Rewarded videos with no advertiser: the player sits out a short card of the game's own.</summary>
sealed class Breathers(bool offered) : IRewardedVideos
{
    const string CardKey = "breather-card";

    IVideoListener m_listener = null!;
    int m_shown;

    public bool IsAvailable => offered && World.Current.Intermission is null;

    public void Initialise(string appKey, IVideoListener listener)
    {
        m_listener = listener;
        World.Current.Post(listener.SdkInitializationCompletedEvent);
    }

    public void Show(string placement)
    {
        // The count rises only when a card is found: the first gets 0, the next 1.
        if (AssetStore.Find<Template>(CardKey)?.Root.Get<BreatherCard>() is { } card)
            card.Copy().Present(m_shown++, placement, m_listener);
        else
            World.Current.Post(m_listener.OnAdVideoShowFailed);
    }

    public void SetInBackground(bool inBackground) { }
}
