namespace Pelko.Tools.Headless;

/// <summary>The player could not go on: a wait ran out, or what was to be clicked is not there.</summary>
public sealed class StuckException(string message) : Exception(message);
