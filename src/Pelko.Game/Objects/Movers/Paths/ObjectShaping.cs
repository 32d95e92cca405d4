/*
 * Places the children once, in OnCreate, so a child that is added later is not laid out.
 */
namespace Pelko.Game.Objects;

/// <summary>Lays its children out on a circle, or along a line through nodes.</summary>
public sealed class ObjectShaping : Component
{
    const float FullTurn = 360;

    [Setting] ShapingType shapeType;
    [Setting] float radius = 3;
    [Setting] Vector2[] localNodes = [Vector2.Zero];

    protected override void OnCreate()
    {
        if (shapeType == ShapingType.Circle)
            UpdateCirlePosition();
        else if (localNodes.Length > 0)
            UpdatePolygonPosition();
    }

    void UpdateCirlePosition()
    {
        // Four children stand at 0, 90, 180 and 270 degrees, measured in the owner's own space, so
        // they turn with it.
        foreach (var (index, child) in Owner.Children.Index())
            child.LocalPosition = Vector2.FromAngle(FullTurn / Owner.Children.Count * index) * radius;
    }

    void UpdatePolygonPosition()
    {
        // The nodes are converted first because the places are assigned as world positions.
        var places = Spacing.Along([.. localNodes.Select(Owner.ToWorld)], Owner.Children.Count);
        foreach (var (child, place) in Owner.Children.Zip(places))
            child.Position = place.Point;
    }
}
