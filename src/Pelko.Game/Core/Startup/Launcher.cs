using System.Reflection;

namespace Pelko.Game.Core;

/// <summary>The one way into the game, with a window or without.</summary>
public static class Launcher
{
    const string FirstScene = "boot";

    public static string ApplicationIdentifier => typeof(Launcher).Assembly
        .GetCustomAttributes<AssemblyMetadataAttribute>()
        .Single(each => each.Key == nameof(ApplicationIdentifier)).Value!;

    /// <summary>Puts the first scene into the running world; false when the content lacks it.</summary>
    public static bool Start() => AssetStore.Find<Template>(FirstScene)?.Root.Copy() is not null;
}
