namespace Pelko.Tools.Headless;

/// <summary>All that a game without a window starts from. The same setup and input give the same game.</summary>
public sealed record GameSetup
{
    public const string NoPrefs = "{}";

    public int Seed { get; init; }

    /// <summary>The local date and time of the first frame.</summary>
    public DateTimeOffset Date { get; init; } = new Host().Date(0);

    /// <summary>The saved preferences, as the text of a prefs.json.</summary>
    public string Prefs { get; init; } = NoPrefs;

    /// <summary>Remote values that take the place of the shipped ones: whole numbers, flags and texts.</summary>
    public Dictionary<string, object> Remote { get; init; } = [];

    public ServiceSettings Settings { get; init; } = new();

    /// <summary>What the host says that it is.</summary>
    public PlatformKind Platform { get; init; }

    /// <summary>Puts other services in the place of the usual ones, before the game starts.</summary>
    public Action<ServiceSet>? ChangeServices { get; init; }

    /// <summary>With none, nothing is heard.</summary>
    public ISoundDevice? SoundDevice { get; init; }

    public Vector2 WindowSize { get; init; } = new(1280, 720);

    /// <summary>The content that was built with this program, unless another is given.</summary>
    public ContentLibrary Content { get => field ?? ContentLibrary.Shipped; init; }

    /// <summary>Fills the empty world.</summary>
    public Action Start { get; init; } = () => Launcher.Start();
}
