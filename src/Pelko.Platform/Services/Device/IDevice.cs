namespace Pelko.Platform.Services;

/// <summary>The machine and the installed game.</summary>
public interface IDevice
{
    PlatformKind Platform { get; }

    string AppId { get; }

    Version AppVersion { get; }

    /// <summary>The player's language in two lower-case letters.</summary>
    string Language { get; }

    bool IsOnline { get; }

    /// <summary>The pixels at the left of the screen that a notch covers.</summary>
    float LeftInset { get; }

    /// <summary>Keeps the screen from dimming and sleeping.</summary>
    void KeepAwake();

    void Vibrate(long milliseconds);

    /// <summary>Shows a web page in the browser. Any other kind of address is refused.</summary>
    void OpenPage(string address);

    /// <summary>Asks the host to end the game after this frame.</summary>
    void Quit();
}
