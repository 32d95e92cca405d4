namespace Pelko.Platform.Assets;

/// <summary>How a bundle is to be requested.</summary>
public sealed class BundleOptions
{
    [Setting] public string BundleName { get; init; } = "";

    /// <summary>Names the bundle's version; empty for none.</summary>
    [Setting] public string Hash { get; init; } = "";

    [Setting] public uint Checksum { get; init; }

    /// <summary>The file's length in bytes.</summary>
    [Setting] public long Size { get; init; }

    /// <summary>The seconds without progress after which an attempt is given up; 0 for never.</summary>
    [Setting] public float Timeout { get; init; }

    [Setting] public int RetryCount { get; init; }

    [Setting] public bool ClearOtherVersions { get; init; }

    /// <summary>A local file is asked for by its "file:" address instead of its path.</summary>
    [Setting] public bool LocalByWebRequest { get; init; }
}
