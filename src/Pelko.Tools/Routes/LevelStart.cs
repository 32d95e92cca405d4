namespace Pelko.Tools.Routes;

/// <summary>Opens the game on a chosen level, for a player who has come that far and owns nothing.</summary>
static class LevelStart
{
    const double LoadSeconds = 15;

    /// <summary>The paths of the catalogue's levels, those of the modes too.</summary>
    public static List<string> Catalogued(ContentLibrary content)
    {
        using var game = new HeadlessGame(new() { Content = content, Start = () => { } });
        var catalogue = AssetStore.Find<GameConfigObject>("catalogue")!;
        return [.. Enum.GetValues<PlayMode>().SelectMany(mode => PathsOf(catalogue, mode)).Distinct()];
    }

    /// <summary>The paths of the journey's levels, those of the catalogue's first world, in order.</summary>
    public static List<string> Story(ContentLibrary content)
    {
        using var game = new HeadlessGame(new() { Content = content, Start = () => { } });
        return PathsOf(AssetStore.Find<GameConfigObject>("catalogue")!, PlayMode.Normal);
    }

    public static GameSetup StartingIn(this GameSetup setup, string level) => setup with
    {
        Start = () =>
        {
            GameAssetManager.completeEvent.Add(() => Choose(level));
            Launcher.Start();
        },
    };

    /// <summary>Runs until the curtain has opened.</summary>
    public static void AwaitLevel(this HeadlessGame game)
    {
        var isReady = false;
        MainController.readySceneEvent.Add(_ => isReady = true);
        game.RunUntil(() => isReady && game.Seen.Hero is not null, LoadSeconds, "the start of a level with a hero");
    }

    static List<string> PathsOf(GameConfigObject catalogue, PlayMode mode) => mode switch
    {
        PlayMode.Maze => catalogue.worldsMaze.ConvertAll(entry => entry.level.levelPath),
        PlayMode.Run => catalogue.worldsRun.ConvertAll(entry => entry.level.levelPath),
        _ => catalogue.worlds[0].levels.ConvertAll(level => level.levelPath),
    };

    /// <summary>Makes the level the next one to be played.</summary>
    public static void Choose(string level)
    {
        var progress = ConfigLoader.instance;
        var (mode, index) = Enum.GetValues<PlayMode>()
            .Select(mode => (Mode: mode, Index: PathsOf(progress.config, mode).IndexOf(level)))
            .FirstOrDefault(place => place.Index >= 0, (Mode: PlayMode.Normal, Index: -1));
        if (index < 0)
            (mode, index) = Append(progress.config, level);
        if (mode == PlayMode.Normal)
            progress.CheatLevel(index, world: 0);
        MainModel.InitGameInfo(index, world: 0, mode);
    }

    // A level that is still being drawn has only its name to tell its mode.
    static (PlayMode Mode, int Index) Append(GameConfigObject catalogue, string path)
    {
        var level = new LevelConfig { levelPath = path };
        var mode = path.Split('-')[0] switch { "maze" => PlayMode.Maze, "run" => PlayMode.Run, _ => PlayMode.Normal };
        if (mode == PlayMode.Maze)
            catalogue.worldsMaze.Add(new() { level = level });
        else if (mode == PlayMode.Run)
            catalogue.worldsRun.Add(new() { level = level });
        else
            catalogue.worlds[0].levels.Add(level);
        return (mode, PathsOf(catalogue, mode).Count - 1);
    }
}
