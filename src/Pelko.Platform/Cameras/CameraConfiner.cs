namespace Pelko.Platform.Cameras;

/// <summary>
/// A room that confined virtual cameras do not look out of. A view too large for it is centred on it.
/// </summary>
public sealed class CameraConfiner : Component
{
    /// <summary>In the object's own space.</summary>
    [Setting(Required = true)] public Bounds Area { get; set; }

    /// <summary>In the world.</summary>
    public Bounds Room => Area.Transformed(Owner.Matrix);

    protected override void OnEnable() => World.Current.Cameras.Confiners.Add(this);

    protected override void OnDisable() => World.Current.Cameras.Confiners.Remove(this);

    /// <summary>Of rooms that overlap at the point, the one that was switched on last.</summary>
    internal static CameraConfiner? NearestTo(Vector2 point)
    {
        var (nearest, least) = ((CameraConfiner?)null, float.PositiveInfinity);
        foreach (var confiner in World.Current.Cameras.Confiners)
        {
            var room = confiner.Room;
            var distance = Vector2.Distance(point, Vector2.Clamp(point, room.Min, room.Max));
            if (distance <= least)
                (nearest, least) = (confiner, distance);
        }
        return nearest;
    }

    internal Vector2 Confine(Vector2 center, Vector2 halfView)
    {
        var room = Room;
        var play = Vector2.Max(Vector2.Zero, room.Extents - halfView);
        return Vector2.Clamp(center, room.Center - play, room.Center + play);
    }
}
