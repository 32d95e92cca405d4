namespace Pelko.Platform.Services;

/// <summary>Hears what the attribution service finds out about the install and each launch.</summary>
public interface IConversionListener
{
    void OnConversionData(string data);

    void OnConversionDataFailed(string error);

    void OnOpenAttribution(string data);

    void OnOpenAttributionFailed(string error);
}
