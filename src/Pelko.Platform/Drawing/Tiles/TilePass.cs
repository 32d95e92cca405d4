namespace Pelko.Platform.Drawing;

/// <summary>The order in which pieces go over the fill.</summary>
enum TilePass
{
    Edges,
    Tops,
    Nooks,
}
