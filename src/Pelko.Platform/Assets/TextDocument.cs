namespace Pelko.Platform.Assets;

/// <summary>A document that ships as it was written, such as a catalogue in JSON.</summary>
public sealed class TextDocument : IAsset
{
    [Setting] public string Text { get; init; } = "";
}
