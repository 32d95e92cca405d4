namespace Pelko.Game.Services;

/// <summary>One row of a board.</summary>
public sealed class RankInfo
{
    public string? name { get; set; }

    public string? avatar { get; set; }

    /// <summary>From 1.</summary>
    public int rank { get; set; }

    public UserDataInfo criteria { get; set; }
}
