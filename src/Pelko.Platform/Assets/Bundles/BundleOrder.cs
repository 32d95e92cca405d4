namespace Pelko.Platform.Assets;

/// <summary>The store's request for one bundle, on which the provider reports its progress and its result.</summary>
public sealed class BundleOrder(BundleLocation location, string address, BundleVersions versions)
{
    /// <summary>Raised each frame with the real seconds that it took.</summary>
    public event Action<float>? Updated;

    public BundleLocation Location => location;

    /// <summary>The bundle's full path or web address.</summary>
    public string Address => address;

    public BundleVersions Versions => versions;

    public Func<float>? Progress { get; set; }

    public Func<DownloadStatus>? Status { get; set; }

    /// <summary>Blocks for one attempt and tells whether the order is finished.</summary>
    public Func<bool>? WaitForCompletion { get; set; }

    public IBundleResource? Resource { get; private set; }

    public string? Error { get; private set; }

    public bool IsDone => Resource is not null || Error is not null;

    public void Succeed(IBundleResource resource) => Resource = resource;

    public void Fail(string error) => Error = error;

    internal void Update(float seconds) => Updated?.Invoke(seconds);

    internal void WaitUntilDone()
    {
        while (!IsDone)
        {
            if (WaitForCompletion is null)
                Fail("Its provider cannot be waited for.");
            else if (WaitForCompletion())
                return;
        }
    }
}
