namespace Pelko.Game.Services;

/// <summary>The ways to pay for a reward. What follows a video or a gem is usually its analytics event.</summary>
public static class RewardOffer
{
    /// <summary>Spends a gem and grants at once when the player has one; otherwise a whole video pays.</summary>
    public static void GemOrVideo(string placement, Action grant, Action? afterVideo = null, Action? afterGem = null)
    {
        if (GemController.TrySpend())
            (grant + afterGem)();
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
