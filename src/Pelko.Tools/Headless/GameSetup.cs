using Pelko.Game.Core;

namespace Pelko.Tools.Headless;

/// <summary>All that a game without a window starts from. The same setup and the same input give the same game.</summary>
public sealed record GameSetup
{
    public const string NoPrefs = "{}";

    public int Seed { get; init; }

    /// <summary>The local date and time of the first frame.</summary>
    public DateTimeOffset Date { get; init; } = new Host().Date(0);

    /// <summary>The saved preferences, as the text of a prefs.json.</summary>
    public string Prefs { get; init; } = NoPrefs;

    public Vector2 WindowSize { get; init; } = new(1280, 720);

    /// <summary>The content that was built with this program, unless another is given.</summary>
    public ContentLibrary Content { get => field ?? ContentLibrary.Shipped; init; }

    /// <summary>Fills the empty world.</summary>
    public Action Start { get; init; } = () => Launcher.Start();
}
