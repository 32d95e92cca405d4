namespace Pelko.Platform.Services;

/// <summary>The game's own pictures in turn. There are no bidders to tell, and nothing is sent.</summary>
sealed class HouseAds : INativeAds, IAdBidding
{
    int m_shown;

    public void Fetch(string adTag, Action<NativeAd?> done) => World.Current.Post(() => done(new(m_shown++, "")));

    public void SetAppInfo(string? storePage) { }
}
