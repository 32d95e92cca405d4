namespace Pelko.Game.Modes;

/// <summary>
/// How a mini-game offers more time when its clock runs out: the offer pulses, and the way to decline it comes a moment
/// later, so that a hurried tap does not throw the offer away.
/// </summary>
public static class MoreTimeOffer
{
    const float NoThanksDelaySeconds = 1;
    const float PulseScale = 1.1f;
    const float PulseSeconds = 0.2f;

    public static void Show(Component popup, SceneObject offer, SceneObject noThanks)
    {
        noThanks.SetActive(false);
        popup.After(Wait.RealSeconds(NoThanksDelaySeconds), () => noThanks.SetActive(true));
        offer.KillTweens();
        offer.TweenScale(PulseScale, PulseSeconds).Looped(LoopKind.Yoyo).InRealTime()
            .OnKill(() => offer.LocalScale = Vector2.One);
    }
}
