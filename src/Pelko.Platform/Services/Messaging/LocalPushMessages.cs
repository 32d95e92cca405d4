/*
 * Logs the subscription and drops both callbacks, so neither is ever called.
 */
namespace Pelko.Platform.Services;

sealed class LocalPushMessages : IPushMessages
{
    public void Subscribe(Action<string> onToken, Action<string> onMessage) =>
        Log.Info("Push messages were asked for; none reach this device.");
}
