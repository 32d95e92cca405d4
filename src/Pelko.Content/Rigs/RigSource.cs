namespace Pelko.Content.Rigs;

/// <summary>A rig's settings with all that it inherits, and its drawings, of which the later win.</summary>
sealed record RigSource(DataNode Settings, IReadOnlyList<SourceFile> Drawings);
