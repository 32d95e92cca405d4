namespace Pelko.Platform.Maths;

/// <summary>Plane geometry: y points up, and angles are degrees counter-clockwise from the x axis.</summary>
public static class Vectors
{
    const float ShortestLength = 1e-5f;

    extension(Vector2 vector)
    {
        public static Vector2 Up => new(0, 1);
        public static Vector2 Down => new(0, -1);
        public static Vector2 Left => new(-1, 0);
        public static Vector2 Right => new(1, 0);

        public static Vector2 FromAngle(float degrees)
        {
            // Half turns are exact, so a right angle gives a clean 0 and 1.
            var (sin, cos) = float.SinCosPi(degrees / 180);
            return new(cos, sin);
        }

        /// <summary>The direction, from -180 to 180.</summary>
        public float Angle => float.Atan2Pi(vector.Y, vector.X) * 180;

        /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
        public Vector2 Normalized => vector.Length() is var length and > ShortestLength ? vector / length : Vector2.Zero;

        public Vector2 WithX(float x) => new(x, vector.Y);

        public Vector2 WithY(float y) => new(vector.X, y);

        public Vector2 Rotated(float degrees)
        {
            var turn = Vector2.FromAngle(degrees);
            return new(vector.X * turn.X - vector.Y * turn.Y, vector.X * turn.Y + vector.Y * turn.X);
        }

        public Vector2 MovedTowards(Vector2 target, float distance) =>
            Vector2.Distance(vector, target) <= distance ? target : vector + (target - vector).Normalized * distance;

        /// <summary>One step, delta long, of a critically damped spring that takes about so many seconds.</summary>
        public Vector2 DampedTowards(Vector2 target, ref Vector2 velocity, float seconds, float delta)
        {
            if (seconds <= 0)
                return target;
            var stiffness = 2 / seconds;
            var decay = MathF.Exp(-stiffness * delta);
            var drift = (velocity + stiffness * (vector - target)) * delta;
            velocity = (velocity - stiffness * drift) * decay;
            return target + (vector - target + drift) * decay;
        }
    }

    /// <summary>Scale, then turn, then move.</summary>
    public static Matrix3x2 Pose(Vector2 position, float degrees, Vector2 scale)
    {
        var turn = degrees == 0 ? Vector2.UnitX : Vector2.FromAngle(degrees);
        return new(turn.X * scale.X, turn.Y * scale.X, -turn.Y * scale.Y, turn.X * scale.Y, position.X, position.Y);
    }
}
