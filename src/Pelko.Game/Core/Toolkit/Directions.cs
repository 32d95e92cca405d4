namespace Dravelo;

public static class Directions
{
    extension(DirectionX direction)
    {
        /// <summary>-1, 0 or 1.</summary>
        public int Sign => (int)direction;

        public DirectionX Opposite => (DirectionX)(-(int)direction);

        /// <summary>The side to which a horizontal distance or speed points.</summary>
        public static DirectionX Of(float x) => (DirectionX)Math.Sign(x);
    }
}
