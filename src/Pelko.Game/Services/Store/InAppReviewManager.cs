namespace Pelko.Game.Services;

/// <summary>Asks the store for its rating prompt, and falls back on the game's store page.</summary>
public sealed class InAppReviewManager : Component
{
    public static InAppReviewManager instance = null!;

    protected override void OnCreate()
    {
        Owner.KeepAcrossScenes();
        instance = this;
    }

    public void Rate() => StartRoutine(IRate());

    public void DirectlyOpen() => Outside.Store.OpenPage();

    IEnumerator<Wait> IRate()
    {
        // The spinner shows only while the store takes its time: one that answers at once would make it flicker.
        var request = Outside.Store.RequestReview();
        if (!request.IsDone)
        {
            MainController.ActiveLoading(true);
            yield return Wait.For(request);
        }
        if (request.Error is not null)
        {
            MainController.ActiveLoading(false);
            Fail(request.Error);
            yield break;
        }

        var launch = Outside.Store.LaunchReview();
        yield return Wait.For(launch);
        if (launch.Error is not null)
        {
            Fail(launch.Error);
        }
        else
        {
            Log.Info("InAppReviewManager - Android review success");
            TrackingManager.Impression("IMPRESSION_IN_APP_REVIEW");
        }
        MainController.ActiveLoading(false);
    }

    void Fail(string error)
    {
        DirectlyOpen();
        Log.Warning($"InAppReviewManager - Android review fail:{error}");
    }
}
