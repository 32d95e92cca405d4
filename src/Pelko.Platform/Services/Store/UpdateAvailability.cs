/*
 * Tells what an update check found; a request holds Unknown until it succeeds.
 */
namespace Pelko.Platform.Services;

public enum UpdateAvailability
{
    Unknown,
    UpdateNotAvailable,
    UpdateAvailable,
    DeveloperTriggeredUpdateInProgress,
}
