namespace Pelko.Platform.Services;

/// <summary>Advertisements that the game draws itself, on boards and in popups.</summary>
public interface INativeAds
{
    /// <summary>Completes with none when there is nothing to show.</summary>
    void Fetch(string adTag, Action<NativeAd?> done);
}
