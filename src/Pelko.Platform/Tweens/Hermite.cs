namespace Pelko.Platform.Tweens;

static class Hermite
{
    /// <summary>The cubic from one value to another that leaves and arrives at the given slopes.</summary>
    public static float At(float from, float leaving, float to, float arriving, float t) =>
        from + (to - from) * t * t * (3 - 2 * t) + t * (1 - t) * (leaving * (1 - t) - arriving * t);
}
