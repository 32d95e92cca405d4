/*
 * Tests a number against an optional lower and upper limit; flags and triggers arrive as 1 or 0,
 * so their short forms become a limit halfway between.
 */
namespace Pelko.Platform.Animation;

/// <summary>A test of one parameter, written "Speed > 0.1", "Speed &lt; 2", "IsGround" or "not IsGround".</summary>
public sealed class StateCondition : IShortForm
{
    const float HalfRaised = 0.5f;

    [Setting(Required = true)] public string Parameter { get; init; } = "";

    [Setting] public float? Above { get; init; }

    [Setting] public float? Below { get; init; }

    public static DataNode Expand(DataNode written) => written.Text.Split(' ') switch
    {
        [var flag] => new() { ["parameter"] = flag, ["above"] = HalfRaised },
        ["not", var flag] => new() { ["parameter"] = flag, ["below"] = HalfRaised },
        [var name, var sign and (">" or "<"), var limit] =>
            new() { ["parameter"] = name, [sign == ">" ? "above" : "below"] = DataNode.Of(limit).At(written.Place) },
        _ => throw written.Expected("NAME, not NAME, NAME > NUMBER or NAME < NUMBER"),
    };

    /// <summary>
    /// Comparing with an unset limit is false, so it bars nothing. Limits themselves fail: above
    /// 0.1, 0.1 does not hold but 0.2 does.
    /// </summary>
    internal bool Holds(float value) => !(value <= Above) && !(value >= Below);
}
