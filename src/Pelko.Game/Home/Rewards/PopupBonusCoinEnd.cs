namespace Pelko.Game.Home;

/// <summary>The coin roulette at the end of some levels.</summary>
public static class PopupBonusCoinEnd
{
    // From this level on, every second one has it.
    const int FirstRegularLevel = 100;

    /// <summary>Whether it opens at the end of the running level.</summary>
    public static bool OpenPopup
    {
        get
        {
            var run = MainModel.gameInfo!;
            if (RemoteConfig.LevelShowBonusCoinEnd != "")
                return RemoteConfig.LevelShowBonusCoinEnd.Split(',').Contains($"{run.level}");
            return (run.level >= FirstRegularLevel && int.IsOddInteger(run.level))
                || ConfigLoader.instance.GetLevel(run.world, run.level, PlayMode.Normal).endCoinBonus;
        }
    }
}
