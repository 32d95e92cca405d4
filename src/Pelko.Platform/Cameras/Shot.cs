/*
 * Holds a view's centre, half height and rotation, and blends two such views linearly, part by
 * part.
 */
namespace Pelko.Platform.Cameras;

/// <summary>What a virtual camera wants shown.</summary>
readonly record struct Shot(Vector2 Center, float Size, float Rotation)
{
    public static Shot Lerp(Shot from, Shot to, float share) => new(
        Vector2.Lerp(from.Center, to.Center, share), float.Lerp(from.Size, to.Size, share),
        float.Lerp(from.Rotation, to.Rotation, share));
}
