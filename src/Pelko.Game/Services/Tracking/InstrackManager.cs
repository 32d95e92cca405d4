/*
 * Starts the attribution service when SystemController raises its event, and passes the service's
 * callbacks on as notes.
 */
namespace Pelko.Game.Services;

/// <summary>Starts the attribution service.</summary>
public sealed class InstrackManager : Component, IConversionListener
{
    [Setting] string devKey = "";
    [Setting] string appID = "";
    [Setting] bool isDebug;
    [Setting] bool getConversionData;

    protected override void OnCreate()
    {
        Owner.KeepAcrossScenes();
        Listen(SystemController.initInstrackEvent, OnInit);
    }

    public void OnConversionData(string data) => Outside.Attribution.Note("conversion-data", data);

    public void OnConversionDataFailed(string error) => Outside.Attribution.Note("conversion-data-error", error);

    public void OnOpenAttribution(string data) => Outside.Attribution.Note("open-attribution", data);

    public void OnOpenAttributionFailed(string error) => Outside.Attribution.Note("open-attribution-error", error);

    void OnInit()
    {
        // With getConversionData off the listener is null, so this object is not handed over for
        // the four callbacks.
        Outside.Attribution.Start(devKey, appID, isDebug, getConversionData ? this : null);
        // Raised after Start because TrackingManager begins emptying its attribution queue once it
        // sees this flag.
        SystemVariable.instrackReady = true;
    }
}
