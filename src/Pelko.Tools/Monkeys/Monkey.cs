/*
 * Drives a headless game with random input until its frames are used up. Each round of Play
 * decides anew which keys are held, may use the mouse, then runs 1 to 30 frames with those keys.
 * Every choice draws from the one Random, so changing the order of draws changes the whole run.
 */
namespace Pelko.Tools.Monkeys;

/// <summary>Plays at random, with a liking for going right and for whatever button is in reach.</summary>
sealed class Monkey(HeadlessGame game, Random random)
{
    const int LongestPauseFrames = 30;
    const double ButtonShareInPlay = 0.03;
    const double ButtonShareInMenus = 0.6;
    const double StrayClickShare = 0.03;
    const double DragShare = 0.03;

    /// <summary>How much of the time each key is down.</summary>
    static readonly (Key Key, double Share)[] s_keys =
    [
        (Key.Right, 0.7), (Key.Left, 0.2), (Key.Space, 0.45), (Key.Up, 0.05), (Key.Down, 0.15), (Key.S, 0.2),
        (Key.LeftShift, 0.1), (Key.Enter, 0.04), (Key.Escape, 0.01),
    ];

    public void Play(double seconds)
    {
        var framesLeft = HeadlessGame.FramesIn(seconds);
        // Mouse actions run frames of their own, three for a single click, so the event does the
        // counting; the last round may overshoot.
        game.AfterFrame += () => framesLeft--;
        while (framesLeft > 0)
        {
            PressKeys();
            UseMouse();
            game.RunFrames(1 + random.Next(LongestPauseFrames));
        }
    }

    void PressKeys()
    {
        foreach (var (key, share) in s_keys)
        {
            if (Chance(share))
                game.Press(key);
            else
                game.Release(key);
        }
    }

    void UseMouse()
    {
        var isInPlay = game.Seen.HasControl && Clock.TimeScale > 0 && !PopupManager.GotPopup;
        // A failed draw or an empty list falls through to the next draw, so with controls in reach
        // during play a stray click has a chance of 0.97 × 0.03.
        if (Chance(isInPlay ? ButtonShareInPlay : ButtonShareInMenus) && UiPointer.Reachable() is [_, ..] controls)
            ClickOnceOrTwice(controls[random.Next(controls.Count)].Point);
        else if (Chance(StrayClickShare))
            ClickOnceOrTwice(AnyPoint());
        else if (Chance(DragShare))
            game.Drag([AnyPoint(), AnyPoint(), AnyPoint()]);
    }

    void ClickOnceOrTwice(Vector2 point)
    {
        for (var clicks = 1 + random.Next(2); clicks > 0; clicks--)
            game.Click(point);
    }

    Vector2 AnyPoint() => game.World.ScreenSize * new Vector2(random.NextSingle(), random.NextSingle());

    bool Chance(double share) => random.NextDouble() < share;
}
