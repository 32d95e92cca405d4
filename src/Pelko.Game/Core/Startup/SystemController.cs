namespace Pelko.Game.Core;

/// <summary>The start-up hub: the loading scene says when, and each service starts itself.</summary>
public static class SystemController
{
    public static readonly Signal initNimbusEvent = new();
    public static readonly Signal initInstrackEvent = new();
    public static readonly Signal initAdsEvent = new();
    public static readonly Signal initAppOpenEvent = new();
    public static readonly Signal initInappUpdateEvent = new();
    public static readonly Signal doUpdateEvt = new();
    public static readonly Signal configLoadedEvt = new();
    public static readonly Signal<string> loadFailedEvent = new();

    public static void InitNimbus() => initNimbusEvent.Raise();

    public static void InitInstrack() => initInstrackEvent.Raise();

    public static void InitAds() => initAdsEvent.Raise();

    public static void InitInappUpdate() => initInappUpdateEvent.Raise();

    public static void DoUpdate() => doUpdateEvt.Raise();

    public static void LoadConfigSuccess() => configLoadedEvt.Raise();

    public static void CancelUpdate() => SystemVariable.updateReady = false;

    /// <summary>Says, in the log and on screen, that something the game cannot do without did not load.</summary>
    public static void ReportLoadFailure(string what)
    {
        var message = $"The {what} could not be loaded.";
        Log.Error(message);
        loadFailedEvent.Raise(message);
    }
}
