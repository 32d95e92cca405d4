namespace Pelko.Platform.Tweens;

public sealed partial class Tween
{
    /// <summary>Tweens any number. The target, usually the caller, is what it is killed by and ends with.</summary>
    public static Tween Value(Entity? target, float from, float to, float seconds, Action<float> set) =>
        Value(target, () => from, to, seconds, set);

    public static Tween Value(Entity? target, Vector2 from, Vector2 to, float seconds, Action<Vector2> set) =>
        Value(target, () => from, to, seconds, set);

    public static Tween Value(Entity? target, Color from, Color to, float seconds, Action<Color> set) =>
        Value(target, () => from, to, seconds, set);

    /// <summary>Starts from whatever the value is after the delay.</summary>
    public static Tween Value(Entity? target, Func<float> get, float to, float seconds, Action<float> set) =>
        From(target, seconds, get, (from, t) => set(t == 1 ? to : from + (to - from) * t));

    public static Tween Value(Entity? target, Func<Vector2> get, Vector2 to, float seconds, Action<Vector2> set) =>
        From(target, seconds, get, (from, t) => set(t == 1 ? to : from + (to - from) * t));

    public static Tween Value(Entity? target, Func<Color> get, Color to, float seconds, Action<Color> set) =>
        From(target, seconds, get, (from, t) => set(t == 1 ? to : Color.Lerp(from, to, t)));

    /// <summary>Counts in whole numbers.</summary>
    public static Tween Count(Entity? target, int from, int to, float seconds, Action<int> set) =>
        new(target, seconds, () => t => set((int)Math.Round(double.Lerp(from, to, t))));

    /// <summary>Travels from the current place through the points, at one speed but for the ease.</summary>
    internal static Tween Path(
        Entity target, Func<Vector2> get, IEnumerable<Vector2> points, PathShape shape, float seconds,
        Action<Vector2> set)
    {
        Vector2[] kept = [.. points];
        return From(target, seconds, () => new TweenPath(get(), kept, shape), (path, t) => set(path.At(t)));
    }

    /// <summary>Travels along one arc that rises by the height above the straight line.</summary>
    internal static Tween Jump(
        Entity target, Func<Vector2> get, Vector2 to, float height, float seconds, Action<Vector2> set) =>
        From(target, seconds, get, (from, t) =>
            set(Vector2.Lerp(from, to, t) + Vector2.Up * Easing.Arc(Math.Clamp(t, 0, 1)) * height)).Linear();

    /// <summary>Reads a start after the delay, then shows each progress from it.</summary>
    internal static Tween From<T>(Entity? target, float seconds, Func<T> readStart, Action<T, float> show) =>
        new(target, seconds, () =>
        {
            var start = readStart();
            return progress => show(start, progress);
        });
}
