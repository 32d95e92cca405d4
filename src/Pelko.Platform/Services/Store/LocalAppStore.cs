/*
 * Answers each store call with a request that finishes without a store. Review requests come back
 * already failed, while the update steps finish later, through a post or a download.
 * CheckForUpdate compares the version at the configured address with the device's own. StartUpdate
 * succeeds once the page has been asked for, which does not tell whether the player updated.
 */
namespace Pelko.Platform.Services;

/// <summary>
/// No store at all: no review prompt can be shown, which the caller learns at once, and to update is to be shown the
/// game's page.
/// </summary>
sealed class LocalAppStore(ServiceSettings settings, IDevice device) : IAppStore
{
    // A version is a short line.
    const int MostVersionBytes = 1 << 10;

    const string NoReviewPrompt = "NoReviewPrompt";

    public StoreRequest RequestReview() => Refused();

    public StoreRequest LaunchReview() => Refused();

    public StoreRequest CheckForUpdate()
    {
        // Without an address there is nothing to compare with, so the check reports no update and
        // not an error.
        if (settings.VersionAddress == "")
            return SucceedSoon(UpdateAvailability.UpdateNotAvailable);

        var request = new StoreRequest();
        SecureDownload.Text("versionAddress", settings.VersionAddress, MostVersionBytes, text =>
        {
            // A null text fails to parse too, so this branch serves both errors. Fetched 1.2.0
            // against an installed 1.1.9 is an update; equal versions are not.
            if (!Version.TryParse(text, out var newest))
                request.Fail(text is null ? "NoAnswer" : "UnreadableVersion");
            else if (newest > device.AppVersion)
                request.Succeed(UpdateAvailability.UpdateAvailable);
            else
                request.Succeed(UpdateAvailability.UpdateNotAvailable);
        });
        return request;
    }

    public StoreRequest StartUpdate()
    {
        OpenPage();
        return SucceedSoon();
    }

    public StoreRequest CompleteUpdate() => SucceedSoon();

    public void OpenPage()
    {
        // The identifier is joined on with no separator, so the setting must include whatever
        // comes before it.
        if (settings.StorePage != "")
            device.OpenPage(settings.StorePage + device.AppId);
    }

    static StoreRequest Refused()
    {
        var request = new StoreRequest();
        request.Fail(NoReviewPrompt);
        return request;
    }

    static StoreRequest SucceedSoon(UpdateAvailability availability = UpdateAvailability.Unknown)
    {
        var request = new StoreRequest();
        // Posted, so that the caller gets the request while it is still pending.
        World.Current.Post(() => request.Succeed(availability));
        return request;
    }
}
