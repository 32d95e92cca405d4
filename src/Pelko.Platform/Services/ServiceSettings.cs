namespace Pelko.Platform.Services;

/// <summary>What an installation may configure. An empty address switches its service off.</summary>
public sealed record ServiceSettings
{
    public bool DevelopmentEditor { get; init; }

    /// <summary>When off, no video is ever available.</summary>
    public bool RewardedVideos { get; init; } = true;

    /// <summary>HTTPS only. Answers with a JSON object that overlays the remote configuration.</summary>
    public string RemoteConfigAddress { get; init; } = "";

    /// <summary>HTTPS only. Answers with the newest version as plain text, such as 1.2.0.</summary>
    public string VersionAddress { get; init; } = "";

    /// <summary>The store page's address, up to the application identifier.</summary>
    public string StorePage { get; init; } = "";

    public string LeaderboardAddress { get; init; } = "";
}
