namespace Pelko.Platform.Hosting;

/// <summary>The world's seeded random numbers.</summary>
public static class Rng
{
    static Random Source => World.Current.Random;

    /// <summary>From 0 up to 1.</summary>
    public static float Value => Source.NextSingle();

    /// <summary>From min up to, but without, max; min when the range is empty.</summary>
    public static int Range(int min, int max) => max <= min ? min : Source.Next(min, max);

    public static float Range(float min, float max) => float.Lerp(min, max, Value);

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public static Vector2 InsideUnitCircle() => Vector2.FromAngle(Range(0f, 360f)) * MathF.Sqrt(Value);
}
