using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Pelko.Tools.Scripts;

/// <summary>How one playing of a script went.</summary>
/// <param name="Outcome">"ended" when the script ran to its end, "stuck" when a step could not be carried out.</param>
/// <param name="Errors">What the game logged as errors, and the step that got stuck.</param>
public sealed record PlayReport(
    string Outcome, long Frames, IReadOnlyList<string> Errors, string StateHash, JsonNode Prefs)
{
    static readonly JsonSerializerOptions s_format =
        new(JsonSerializerDefaults.Web) { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static PlayReport Of(InputScript script, GameSetup setup)
    {
        using var game = new HeadlessGame(setup);
        var outcome = "ended";
        try
        {
            script.Play(game);
        }
        catch (ScriptException exception)
        {
            outcome = "stuck";
            game.Errors.Add(exception.Message);
        }
        return new(outcome, Clock.Frame, game.Errors, game.StateHash(), JsonNode.Parse(game.PrefsJson)!);
    }

    public string ToJson() => JsonSerializer.Serialize(this, s_format);
}
