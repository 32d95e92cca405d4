namespace Pelko.Platform.Assets;

/// <summary>A component, record or asset, what it was read from, and the object that it belongs to, if any.</summary>
public sealed record BoundValue(object Value, DataNode Settings, SceneObject? Owner);
