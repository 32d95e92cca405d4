namespace Pelko.Platform.Hosting;

/// <summary>Everything a world takes from outside. The defaults suit a world with no devices and no files.</summary>
public sealed class Host
{
    public int Seed { get; init; }

    public ContentLibrary Content { get; init; } = ContentLibrary.Empty;

    public IWebTransport Web { get; init; } = new WebTransport();

    public PrefsStore Prefs { get; init; } = new();

    public ServiceSet Services { get; init; } = new();

    /// <summary>With none, sounds play unheard.</summary>
    public ISoundDevice? SoundDevice { get; init; }

    /// <summary>The local date, given the real seconds that the world has run.</summary>
    public Func<double, DateTimeOffset> Date { get; init; } =
        seconds => new DateTimeOffset(2026, 3, 2, 12, 0, 0, TimeSpan.Zero).AddSeconds(seconds);

    public Action<LogLevel, string> WriteLog { get; init; } = (_, _) => { };
}
