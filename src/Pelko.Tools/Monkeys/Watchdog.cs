namespace Pelko.Tools.Monkeys;

/// <summary>Ends a game that has stayed too long in a state from which a player could not get out.</summary>
static class Watchdog
{
    const int FramesBetweenLooks = 30;

    public static void Guard(HeadlessGame game)
    {
        var seen = game.Seen;
        Forbid(game, "control never returned", seconds: 45, () =>
            seen is { Hero: not null, HasControl: false } && !MainModel.isMonkeyPunchMode, IsHeldUp);
        Forbid(game, "the time is left at 0", seconds: 15, () =>
            seen.Hero is not null && UILevelTime.TimeCurrent <= 0 && game.Find<UILevelTime>() is not null,
            () => IsHeldUp() || !seen.HasControl);
        Forbid(game, "a mask covers the screen with no popup", seconds: 5, () =>
            PopupManager.PopupCurrent is null && game.FindObject("popups/mask") is not null, IsInVideo);
        Forbid(game, "nothing can be pressed", seconds: 20, () =>
            (seen.Hero is null || IsHeldUp()) && UiPointer.Reachable().Count == 0, IsInVideo);
        game.AfterFrame += () =>
        {
            if (Array.Find(Wallets(), wallet => wallet.Held < 0).Name is { } wallet)
                throw new StuckException($"the {wallet} are below zero");
        };

        bool IsInVideo() => game.World.Intermission is not null;

        bool IsHeldUp() => IsInVideo() || Clock.TimeScale == 0 || PopupManager.GotPopup;
    }

    /// <summary>What the player holds and spends. No price may take any of them below zero.</summary>
    static (string Name, int Held)[] Wallets() =>
    [
        ("coins", CoinController.coinTotal), ("coins of the level", CoinController.coinInGameCurrent),
        ("gems", GemController.GemQuantity), ("hearts", MainModel.totalHeart), ("spins", MainModel.spinQuatity),
        ("keys", MainModel.keyQuantity),
    ];

    // Time in which the state is excused neither counts nor starts the count anew.
    static void Forbid(HeadlessGame game, string state, double seconds, Func<bool> holds, Func<bool> isExcused)
    {
        var (frame, heldFrames) = (0, 0);
        game.AfterFrame += () =>
        {
            if (++frame % FramesBetweenLooks != 0 || isExcused())
                return;
            heldFrames = holds() ? heldFrames + FramesBetweenLooks : 0;
            if (heldFrames > HeadlessGame.FramesIn(seconds))
                throw new StuckException(state);
        };
    }
}
