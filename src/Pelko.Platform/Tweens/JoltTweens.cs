namespace Pelko.Platform.Tweens;

/// <summary>Tweens that jolt an object and leave it exactly as they found it.</summary>
public static class JoltTweens
{
    const int FewestShakes = 2;

    extension(SceneObject self)
    {
        /// <summary>Swells by the amount and back.</summary>
        public Tween PunchScale(Vector2 amount, float seconds) => Tween.From(
            self, seconds, () => self.LocalScale, (rest, t) => self.LocalScale = rest + amount * float.SinPi(t));

        /// <summary>Rattles in random directions, by up to the strength and less and less.</summary>
        public Tween ShakePosition(float strength, float seconds, float shakesPerSecond) => Shake(
            self, seconds, shakesPerSecond, () => self.LocalPosition, at => self.LocalPosition = at,
            side => Vector2.FromAngle(Rng.Range(-90f, 90f)) * side * strength);

        /// <summary>Rocks to and fro, by up to the degrees and less and less.</summary>
        public Tween ShakeRotation(float degrees, float seconds, float shakesPerSecond) => Shake(
            self, seconds, shakesPerSecond, () => new(self.LocalRotation, 0), turn => self.LocalRotation = turn.X,
            side => new(side * degrees, 0));
    }

    static Tween Shake(
        Entity target, float seconds, float rate, Func<Vector2> get, Action<Vector2> set, Func<int, Vector2> swing)
    {
        var shakes = Math.Max(FewestShakes, (int)(seconds * rate));
        var offsets = new Vector2[shakes + 1];
        for (var index = 1; index < shakes; index++)
            offsets[index] = swing(index % 2 * 2 - 1) * (shakes - index) / (shakes - 1);

        return Tween.From(target, seconds, get, (rest, t) =>
        {
            var index = Math.Clamp((int)(t * shakes), 0, shakes - 1);
            set(rest + Vector2.Lerp(offsets[index], offsets[index + 1], t * shakes - index));
        }).Linear();
    }
}
