namespace Pelko.Tools.Routes;

/// <summary>A new player's way through every level, by its route, and through all that the home screen puts between.</summary>
sealed class Journey(HeadlessGame game, TextWriter report)
{
    const double ScreenSeconds = 90;
    const double PressSeconds = 1;

    int m_levelsOpened;

    /// <summary>Ends as the level after the catalogue's last begins.</summary>
    /// <exception cref="StuckException">The way was barred between two levels.</exception>
    /// <exception cref="ScriptException">A route was lost.</exception>
    public void Travel()
    {
        MainController.readySceneEvent.Add(screen => m_levelsOpened += screen == SceneType.Game ? 1 : 0);
        PressOnToNextLevel();
        var catalogue = ConfigLoader.instance;
        foreach (var (index, level) in catalogue.worlds[0].levels.Index())
        {
            if (MainModel.gameInfo!.level != index)
                throw new StuckException($"level {MainModel.gameInfo.level + 1} began in the place of level {index + 1}");
            Route.Load(level.levelPath).Script.Play(game);
            PressOnToNextLevel();
            report.WriteLine(
                $"{index + 1,3}  {level.levelPath,-22} {MainModel.totalStar,3} stars {CoinController.coinTotal,6} coins");
        }
    }

    // A player who wants to get on declines what can be declined, and otherwise takes the main button.
    void PressOnToNextLevel()
    {
        var opened = m_levelsOpened;
        for (var waited = 0.0; waited < ScreenSeconds; waited += PressSeconds)
        {
            for (var frames = HeadlessGame.FramesIn(PressSeconds); frames > 0; frames--)
            {
                game.RunFrames(1);
                if (m_levelsOpened > opened)
                    return;
            }
            if (PopupManager.GotPopup || !GameSceneManager.GameScene)
                PressOn();
        }
        throw new StuckException($"no next level began; the popup is {PopupManager.PopupCurrent?.ToString() ?? "none"}; {game.Seen}");
    }

    void PressOn()
    {
        var buttons = UiPointer.Reachable();
        foreach (var key in new[] { Key.Escape, Key.Enter })
        {
            if (buttons.Exists(each => each.Control is Button button && button.Key == key))
            {
                game.Tap(key);
                return;
            }
        }
        if (buttons.Count > 0)
            game.Click(buttons[0].Point);
    }
}
