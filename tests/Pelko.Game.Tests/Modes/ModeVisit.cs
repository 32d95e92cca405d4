using Pelko.Game.Tests.Home;

namespace Pelko.Game.Tests.Modes;

/// <summary>Plays a yard as the first level of a mode.</summary>
static class ModeVisit
{
    const double PopupSeconds = 0.5;

    public static TestGame Start(Action setPlay, string ground, int gems = 0)
    {
        var level = $$"""
            area: meadow
            legend: { H: tree-house, W: chasing-wall }
            sections:
              - name: yard
                grid: |
                  {{ground}}
                  {{new string('#', ground.Length)}}
            """;
        var game = Yard.Start(level, HomeVisit.Player(("gem-quantity", gems)) with { Remote = [] });
        setPlay();
        game.AwaitScreen(SceneType.Game);
        return game;
    }

    /// <summary>Clicks, and lets the popups that this opens or closes settle.</summary>
    public static void Choose(this TestGame game, string button)
    {
        game.Click(button);
        game.Run(PopupSeconds);
    }

    public static void AwaitPopup(this TestGame game, PopupType type, double seconds = 15)
    {
        game.RunUntil(() => PopupManager.PopupCurrent == type, seconds, $"the popup {type}");
        game.Run(PopupSeconds);
    }
}
