/*
 * Gives static access to the services of the current world's host. Each property looks them up
 * anew, so it follows a change of world or a replaced service. A reference that a caller keeps
 * does not follow, so read the property again where that matters.
 */
namespace Pelko.Platform.Services;

/// <summary>The running world's outside services. All their completions and events arrive on the main thread.</summary>
public static class Outside
{
    static ServiceSet Services => World.Current.Host.Services;

    public static ServiceSettings Settings => Services.Settings;

    public static IDevice Device => Services.Device;

    public static IRemoteConfig RemoteConfig => Services.RemoteConfig;

    public static IAnalytics Analytics => Services.Analytics;

    public static IAttribution Attribution => Services.Attribution;

    public static IRewardedVideos Videos => Services.Videos;

    public static INativeAds NativeAds => Services.NativeAds;

    public static IAdBidding Bidding => Services.Bidding;

    public static IAppStore Store => Services.Store;

    public static IPushMessages Push => Services.Push;

    public static INotifications Notifications => Services.Notifications;
}
