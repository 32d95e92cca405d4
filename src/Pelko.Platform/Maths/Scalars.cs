namespace Pelko.Platform.Maths;

/// <summary>The few operations on numbers that the standard library lacks.</summary>
public static class Scalars
{
    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    public static float MoveTowards(float value, float target, float distance) =>
        Math.Abs(target - value) <= distance ? target : value + Math.Sign(target - value) * distance;

    /// <summary>How far the value lies between the two ends, from 0 to 1.</summary>
    public static float InverseLerp(float from, float to, float value) =>
        from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>The value wrapped into 0 up to the length, also from below 0.</summary>
    public static float Repeat(float value, float length) => value - MathF.Floor(value / length) * length;

    /// <summary>The shortest turn from one angle to another, in degrees.</summary>
    public static float DeltaAngle(float from, float to) => Repeat(to - from + 180, 360) - 180;
}
