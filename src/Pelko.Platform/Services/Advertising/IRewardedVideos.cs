namespace Pelko.Platform.Services;

/// <summary>Videos that the player chooses to watch for a reward. No game frame runs while one is on screen.</summary>
public interface IRewardedVideos
{
    bool IsAvailable { get; }

    /// <summary>Starts the service, with its quality checks and its watch on the network.</summary>
    void Initialise(string appKey, IVideoListener listener);

    /// <summary>The listener then hears of a failure; or of the opening, perhaps a reward, and the close.</summary>
    void Show(string placement);

    void SetInBackground(bool inBackground);
}
