/*
 * Carries the details of one impression to a video listener, fixed once built; texts left out are
 * empty, while Revenue left out is null, distinct from zero.
 */
namespace Pelko.Platform.Services;

/// <summary>The revenue report of one shown advertisement.</summary>
public sealed record AdImpression
{
    public string AdNetwork { get; init; } = "";

    public string AdUnit { get; init; } = "";

    public string InstanceName { get; init; } = "";

    public string Placement { get; init; } = "";

    public string Country { get; init; } = "";

    public string Precision { get; init; } = "";

    public string EncryptedCpm { get; init; } = "";

    /// <summary>In US dollars.</summary>
    public double? Revenue { get; init; }
}
