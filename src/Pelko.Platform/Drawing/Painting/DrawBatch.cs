namespace Pelko.Platform.Drawing;

/// <summary>One draw call: a run of the list's indices, three to a triangle.</summary>
public readonly record struct DrawBatch(DrawState State, int FirstIndex, int IndexCount);
