namespace Pelko.Platform.Tweens;

/// <summary>How a change is spread over its time: "in" starts gently, "out" ends gently.</summary>
public enum Ease
{
    OutQuad,
    InQuad,
    InOutQuad,
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InCubic,
    OutCubic,
    InOutCubic,
    InQuint,
    OutQuint,
    InOutQuint,
    InCirc,
    OutCirc,
    InBack,
    OutBack,
    InOutBack,
    OutBounce,
    OutElastic,
}
