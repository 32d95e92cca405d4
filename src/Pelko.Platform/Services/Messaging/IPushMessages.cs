namespace Pelko.Platform.Services;

public interface IPushMessages
{
    /// <param name="onToken">Gets the registration token, which is a secret.</param>
    /// <param name="onMessage">Gets each message's sender.</param>
    void Subscribe(Action<string> onToken, Action<string> onMessage);
}
