using Pelko.Game.Tests.Home;

namespace Pelko.Game.Tests.Modes;

/// <summary>Plays a yard as the first level of a mode.</summary>
static class ModeVisit
{
    const double PopupSeconds = 0.5;

    /// <param name="skin">One that the player owns and wears.</param>
    public static TestGame Start(Action setPlay, string ground, int gems = 0, string? skin = null)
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
        (string, object)[] prefs = skin is null
            ? [("gem-quantity", gems)]
            : [("gem-quantity", gems), ("current-skin", skin), ("unlock-skins", $"10,{skin}")];
        var game = Yard.Start(level, HomeVisit.Player(prefs) with { Remote = [] });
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
