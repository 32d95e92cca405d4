namespace Pelko.Platform.Services;

public sealed class StoreRequest : IPending
{
    public bool IsDone { get; private set; }

    /// <summary>The name of the store's error code, or none after a success.</summary>
    public string? Error { get; private set; }

    /// <summary>The answer to an update check.</summary>
    public UpdateAvailability Availability { get; private set; }

    public void Succeed(UpdateAvailability availability = UpdateAvailability.Unknown) =>
        (IsDone, Availability) = (true, availability);

    public void Fail(string error) => (IsDone, Error) = (true, error);
}
