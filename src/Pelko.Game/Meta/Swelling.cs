namespace Pelko.Game.Meta;

static class Swelling
{
    const float Peak = 1.2f;

    /// <summary>Swells a little past full size and then goes to a scale, each in so many seconds.</summary>
    public static Tween SwellTo(this SceneObject target, float scale, float seconds, Ease ease = Ease.Linear)
    {
        target.KillTweens();
        target.TweenScale(Peak, seconds).Eased(ease);
        return target.TweenScale(scale, seconds).Eased(ease).Delayed(seconds);
    }
}
