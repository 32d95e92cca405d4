namespace Pelko.Platform.Drawing;

/// <summary>
/// Draws all renderers on and below its object together, at its own place in the order. Masks within a group act on
/// that group alone.
/// </summary>
public sealed class SortingGroup : Sortable;
