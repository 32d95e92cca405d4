namespace Pelko.Game.Services;

/// <summary>The ways to pay for a reward. What follows a video, usually its analytics event, never follows a gem.</summary>
public static class RewardOffer
{
    /// <summary>Spends a gem and grants at once when the player has one; otherwise a whole video pays.</summary>
    public static void GemOrVideo(string placement, Action grant, Action? afterVideo = null)
    {
        if (GemController.TrySpend())
            grant();
        else
            Video(placement, grant, afterVideo);
    }

    public static void Video(string placement, Action grant, Action? afterVideo = null)
    {
        if (Outside.Settings.DevelopmentEditor)
            grant();
        else
            AdsManager.api.ShowVideoReward(placement, grant + afterVideo);
    }
}
