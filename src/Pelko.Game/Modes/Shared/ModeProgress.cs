namespace Pelko.Game.Modes;

/// <summary>
/// How far the player is in a mode, and how far he may go: two levels open with the mode, and two more after every ten
/// normal levels.
/// </summary>
/// <param name="mode">Whose levels these are.</param>
/// <param name="levelKey">The preference that holds the next level.</param>
/// <param name="handKey">The preference that holds the step up to which the hand has been seen.</param>
/// <param name="opensAt">The global index of the normal level from which the mode is open.</param>
public sealed class ModeProgress(PlayMode mode, string levelKey, string handKey, Func<int> opensAt)
{
    const int NormalLevelsPerStep = 10;
    const int LevelsPerStep = 2;

    /// <summary>The index of the next level to play.</summary>
    public int Level
    {
        get => QPlayerPrefs.GetValueInt(levelKey, 0);
        set => QPlayerPrefs.SetValue(levelKey, value);
    }

    public bool FirstUnlock => ConfigLoader.instance.fakeMapLevel >= opensAt();

    /// <summary>The highest index that may be played; -1 while the mode is closed.</summary>
    public int LevelUnlock => StepsOpen * LevelsPerStep - 1;

    /// <summary>The global index of the normal level at which two more open.</summary>
    public int NormalNextUnlock => opensAt() + Math.Max(1, StepsOpen) * NormalLevelsPerStep;

    public bool IsPlayable => Level <= LevelUnlock;

    public bool IsFinished => Level >= LevelCount;

    int LevelCount =>
        mode == PlayMode.Maze ? ConfigLoader.instance.worldsMaze.Count : ConfigLoader.instance.worldsRun.Count;

    int StepsOpen => FirstUnlock ? (ConfigLoader.instance.fakeMapLevel - opensAt()) / NormalLevelsPerStep + 1 : 0;

    /// <summary>Whether the pointing hand is due, which it is once for each step.</summary>
    public bool HandShow(bool save)
    {
        var isDue = QPlayerPrefs.GetValueInt(handKey, 0) < NormalNextUnlock;
        if (isDue && save)
            QPlayerPrefs.SetValue(handKey, NormalNextUnlock);
        return isDue;
    }

    public void OpenLevel()
    {
        MainModel.InitGameInfo(Level, 0, mode);
        MainController.DoSceneTrasition(false, () => MainController.OpenScene(SceneType.Game));
    }
}
