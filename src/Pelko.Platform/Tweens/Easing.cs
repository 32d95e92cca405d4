namespace Pelko.Platform.Tweens;

public static class Easing
{
    const float Overshoot = 1.70158f;

    /// <summary>The share of the change made after a share of the time; exactly 0 and 1 at the ends.</summary>
    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuint => t * t * t * t * t,
        Ease.InSine => 1 - float.CosPi(t / 2),
        Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.OutQuad => Reversed(Ease.InQuad, t),
        Ease.OutCubic => Reversed(Ease.InCubic, t),
        Ease.OutQuint => Reversed(Ease.InQuint, t),
        Ease.OutSine => Reversed(Ease.InSine, t),
        Ease.OutCirc => Reversed(Ease.InCirc, t),
        Ease.OutBack => Reversed(Ease.InBack, t),
        Ease.InOutQuad => BothEnds(Ease.InQuad, t),
        Ease.InOutCubic => BothEnds(Ease.InCubic, t),
        Ease.InOutQuint => BothEnds(Ease.InQuint, t),
        Ease.InOutSine => BothEnds(Ease.InSine, t),
        Ease.InOutBack => BothEnds(Ease.InBack, t),
        Ease.OutBounce => Bounce(t),
        Ease.OutElastic => 1 - float.Exp2(-10 * t) * float.CosPi(t * 20 / 3),
        _ => t,
    };

    /// <summary>A throw: from 0 up to 1 half way, and down to 0 again.</summary>
    public static float Arc(float t) => Math.Max(0, 4 * t * (1 - t));

    static float Reversed(Ease ease, float t) => 1 - ease.At(1 - t);

    static float BothEnds(Ease ease, float t) => t < 0.5f ? ease.At(2 * t) / 2 : 1 - ease.At(2 - 2 * t) / 2;

    /// <summary>A fall that takes one beat, then three hops, each half as long as the one before.</summary>
    static float Bounce(float t)
    {
        var beat = t * 2.75f;
        var (top, halfLength) = beat switch
        {
            < 1 => (0, 1),
            < 2 => (1.5f, 0.5f),
            < 2.5f => (2.25f, 0.25f),
            _ => (2.625f, 0.125f),
        };
        return 1 - halfLength * halfLength + (beat - top) * (beat - top);
    }
}
