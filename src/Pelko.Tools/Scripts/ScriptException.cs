namespace Pelko.Tools.Scripts;

/// <summary>A line of an input script that cannot be read, or whose step could not be carried out.</summary>
public sealed class ScriptException(string file, int line, string problem) : Exception($"{file}:{line}: {problem}");
