namespace Pelko.Game.Services;

/// <summary>Tells the bidding service where the game's store page is.</summary>
public sealed class BiddingManager : Component
{
    [Setting] string m_androidStoreURL = "";

    protected override void OnCreate() => SetStoreURL(m_androidStoreURL);

    static void SetStoreURL(string address) => Outside.Bidding.SetAppInfo(string.IsNullOrWhiteSpace(address) ? null : address);
}
