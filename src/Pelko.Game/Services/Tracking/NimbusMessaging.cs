namespace Pelko.Game.Services;

/// <summary>Listens for push messages once the analytics platform has started.</summary>
public sealed class NimbusMessaging : Component
{
    protected override void OnCreate() => Owner.KeepAcrossScenes();

    protected override void OnStart() => After(
        Wait.Until(() => SystemVariable.nimbusReady), () => Outside.Push.Subscribe(OnTokenReceived, OnMessageReceived));

    // The token is a secret and stays out of the log.
    static void OnTokenReceived(string token) => Log.Info("Received a registration token.");

    static void OnMessageReceived(string sender) => Log.Info($"Received a new message from: {sender}");
}
