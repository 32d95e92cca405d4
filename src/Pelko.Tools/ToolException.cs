namespace Pelko.Tools;

/// <summary>A verb cannot do what it was asked; the message is all that its user needs to see.</summary>
sealed class ToolException(string message) : Exception(message);
