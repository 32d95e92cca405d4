namespace Pelko.Platform.Services;

/// <summary>One of each service. Each starts as the one that needs no set-up; a host or a test replaces any.</summary>
public sealed class ServiceSet
{
    /// <summary>Services that touch neither disk nor network.</summary>
    public ServiceSet() : this(new ServiceSettings(), new LocalDevice()) { }

    /// <param name="installFolder">Holds the shipped remote configuration.</param>
    /// <param name="playerFolder">Holds the player's overlay of it, and gets the events.</param>
    public ServiceSet(
        ServiceSettings settings, IDevice device, string? installFolder = null, string? playerFolder = null)
    {
        var events = new EventFile(playerFolder);
        Settings = settings;
        Device = device;
        RemoteConfig = new LocalRemoteConfig([installFolder, playerFolder], settings.RemoteConfigAddress);
        Analytics = new LocalAnalytics(events);
        Attribution = new LocalAttribution(events);
        Videos = new Breathers(settings.RewardedVideos);
        Store = new LocalAppStore(settings, device);
    }

    public ServiceSettings Settings { get; }

    public IDevice Device { get; }

    public IRemoteConfig RemoteConfig { get; set; }

    public IAnalytics Analytics { get; set; }

    public IAttribution Attribution { get; set; }

    public IAppStore Store { get; set; }

    public IRewardedVideos Videos { get; set; }

    public INativeAds NativeAds { get; set; } = new HouseAds();

    public IAdBidding Bidding { get; set; } = new HouseAds();

    public IPushMessages Push { get; set; } = new LocalPushMessages();

    public INotifications Notifications { get; set; } = new LocalNotifications();
}
