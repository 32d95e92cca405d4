namespace Pelko.Platform.Physics;

/// <summary>A ray in double precision: far from the origin, floats cannot tell two close rays' hits apart.</summary>
readonly record struct Ray(double X, double Y, Vector2 Direction)
{
    // Keeps a ray from slipping between two edges that share a corner.
    const double EdgeOverhang = 1e-9;

    /// <summary>
    /// Where the ray first meets a shape that it starts outside of; infinitely far when it never does.
    /// </summary>
    public (double Distance, Vector2 Normal) Meet(Convex shape)
    {
        var first = (Distance: double.PositiveInfinity, Normal: Vector2.Zero);
        for (var index = 0; index < shape.EdgeCount; index++)
        {
            var (from, to) = shape.Edge(index);
            if (MeetEdge(from, to, shape.Radius) is { } hit && hit.Distance < first.Distance)
                first = hit;
        }
        if (shape.Radius == 0)
            return first;
        foreach (var corner in shape.Points)
        {
            if (MeetCircle(corner, shape.Radius) is { } hit && hit.Distance < first.Distance)
                first = hit;
        }
        return first;
    }

    (double Distance, Vector2 Normal)? MeetEdge(Vector2 from, Vector2 to, double radius)
    {
        var (alongX, alongY) = ((double)to.X - from.X, (double)to.Y - from.Y);
        var facing = Direction.X * alongY - Direction.Y * alongX;
        if (facing == 0)
            return null;

        var scale = -Math.Sign(facing) / Math.Sqrt(alongX * alongX + alongY * alongY);
        var (normalX, normalY) = (alongY * scale, -alongX * scale);
        var (startX, startY) = (from.X + normalX * radius - X, from.Y + normalY * radius - Y);
        var distance = (startX * alongY - startY * alongX) / facing;
        var share = (startX * Direction.Y - startY * Direction.X) / facing;
        return distance >= 0 && share is >= -EdgeOverhang and <= 1 + EdgeOverhang
            ? (distance, new Vector2((float)normalX, (float)normalY))
            : null;
    }

    (double Distance, Vector2 Normal)? MeetCircle(Vector2 center, double radius)
    {
        var (toX, toY) = (center.X - X, center.Y - Y);
        var aside = toX * Direction.Y - toY * Direction.X;
        if (Math.Abs(aside) > radius)
            return null;
        var distance = toX * Direction.X + toY * Direction.Y - Math.Sqrt(radius * radius - aside * aside);
        var outward = new Vector2((float)(Direction.X * distance - toX), (float)(Direction.Y * distance - toY));
        return distance >= 0 ? (distance, outward.Normalized) : null;
    }
}
