/*
 * Builds the service settings from the player's file, taking the flags' defaults from a fresh
 * ServiceSettings and an empty string for addresses.
 */
namespace Pelko.Desktop.Player;

static class ServiceSettingsReader
{
    public static ServiceSettings ReadServiceSettings(this SettingsFile file)
    {
        var usual = new ServiceSettings();
        return new()
        {
            DevelopmentEditor = file.ReadFlag("developmentEditor", usual.DevelopmentEditor),
            RewardedVideos = file.ReadFlag("rewardedVideos", usual.RewardedVideos),
            RemoteConfigAddress = file.ReadAddress("remoteConfigAddress"),
            VersionAddress = file.ReadAddress("versionAddress"),
            StorePage = file.ReadAddress("storePage"),
            LeaderboardAddress = file.ReadAddress("leaderboardAddress"),
        };
    }

    static string ReadAddress(this SettingsFile file, string field) => file.Read(field, "", "a web address or \"\"",
        text => text == ""
            || Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "https" or "http");
}
