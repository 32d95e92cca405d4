/*
 * Two shape kinds with pinned numbers; an unset value reads as Circle.
 */
namespace Pelko.Game.Objects;

public enum ShapingType
{
    Circle = 0,
    Polygon = 1,
}
