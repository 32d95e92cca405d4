using System.Text.Json.Nodes;

namespace Pelko.Tools.Scripts;

/// <summary>How one playing of a script went.</summary>
/// <param name="Outcome">
/// "stuck" when a step could not be done; else "won" when a level was won, "died" when the hero died, or "ended".
/// </param>
/// <param name="Stars">Those of the levels won and of the level under way.</param>
/// <param name="Errors">What the game logged as errors, and the step that got stuck.</param>
public sealed record PlayReport(
    string Outcome, long Frames, int Deaths, int Stars,
    IReadOnlyList<string> Errors, string StateHash, JsonNode Prefs)
{
    public static PlayReport Of(InputScript script, GameSetup setup, TextWriter? trace = null)
    {
        using var game = new HeadlessGame(setup);
        string outcome;
        try
        {
            script.Play(game, trace);
            outcome = game.Seen.Wins > 0 ? "won" : game.Seen.Deaths > 0 ? "died" : "ended";
        }
        catch (ScriptException exception)
        {
            outcome = "stuck";
            game.Errors.Add(exception.Message);
        }
        return new(
            outcome, Clock.Frame, game.Seen.Deaths, game.Seen.StarsInAll,
            game.Errors, game.StateHash(), JsonNode.Parse(game.PrefsJson)!);
    }
}
