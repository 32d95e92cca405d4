namespace Pelko.Platform.Services;

/// <summary>A desktop machine. Its host supplies what needs a window or the system.</summary>
public sealed class LocalDevice : IDevice
{
    bool m_hasVibrated;

    public PlatformKind Platform { get; init; }

    public string AppId { get; init; } = "";

    public Version AppVersion { get; init; } = typeof(LocalDevice).Assembly.GetName().Version!;

    public string Language { get; init; } = "en";

    public Func<bool> CheckOnline { get; set; } = () => true;

    public Action<Uri>? OnOpenPage { get; set; }

    public Action? OnKeepAwake { get; set; }

    public Action? OnQuit { get; set; }

    public bool IsOnline => CheckOnline();

    public float LeftInset { get; init; }

    public void KeepAwake() => OnKeepAwake?.Invoke();

    public void Vibrate(long milliseconds)
    {
        // The hero asks at every sprint, which would drown the log.
        if (!m_hasVibrated)
            Log.Info($"A vibration of {milliseconds} ms was asked for; this device has no motor.");
        m_hasVibrated = true;
    }

    public void OpenPage(string address)
    {
        // The system would just as readily run a program that the address names.
        if (Uri.TryCreate(address, UriKind.Absolute, out var page) && page.Scheme is "https" or "http")
            OnOpenPage?.Invoke(page);
        else
            Log.Warning($"\"{address}\" is not a web page and is not opened.");
    }

    public void Quit() => OnQuit?.Invoke();
}
