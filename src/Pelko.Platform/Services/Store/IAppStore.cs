namespace Pelko.Platform.Services;

/// <summary>The store's review prompt and update flow. Routines wait for each request.</summary>
public interface IAppStore
{
    StoreRequest RequestReview();

    /// <summary>Shows the prompt that <see cref="RequestReview"/> prepared.</summary>
    StoreRequest LaunchReview();

    StoreRequest CheckForUpdate();

    /// <summary>Starts, at once, the update that <see cref="CheckForUpdate"/> found.</summary>
    StoreRequest StartUpdate();

    StoreRequest CompleteUpdate();

    /// <summary>Opens the game's page, when one is configured.</summary>
    void OpenPage();
}
