/*
 * Provides the bobbing, the pop-up canvas and the payment for an offer, and leaves the reward to
 * the subclass. OnCreate picks the button, and OnPlayerEnter and OnPlayerExit grow and shrink the
 * canvas. A subclass calls MarkTaken, then Ask with its reward, and SetDestroy once that is
 * granted.
 */
namespace Pelko.Game.Objects;

/// <summary>Something that bobs in a level and pops up a button for the hero: free, for a gem or for a video.</summary>
public abstract class FloatingOffer : Component
{
    const float BobHeight = 0.2f;
    const float BobSeconds = 0.5f;
    const float PopSeconds = 0.2f;
    const float SettleSeconds = 0.1f;
    const float HideDelay = 0.5f;
    const float HideSeconds = 0.2f;
    const float TakenAlpha = 0.75f;
    const float ShrinkDelay = 0.1f;
    const float ShrinkSeconds = 0.5f;

    [Setting] bool m_free;
    [Setting(Required = true)] SceneObject m_canvasButton = null!;
    [Setting(Required = true)] Vector2 m_canvasButtonScaleBase;
    [Setting] Vector2 m_canvasButtonScalePlus;
    [Setting(Required = true)] SceneObject m_renderer = null!;
    [Setting(Required = true)] OpacityGroup m_btnGroup = null!;
    [Setting(Required = true)] SceneObject m_btnGet = null!;
    [Setting(Required = true)] SceneObject m_btnAds = null!;
    [Setting(Required = true)] SceneObject m_btnGem = null!;

    protected bool IsTaken { get; private set; }

    public void OnPlayerEnter()
    {
        // A hide may still be waiting out its 0.5 seconds, and would shrink the canvas under a
        // hero who has come back.
        m_canvasButton.KillTweens();
        // Overshoots the base scale by m_canvasButtonScalePlus, then settles back to it.
        m_canvasButton.TweenScale(m_canvasButtonScaleBase + m_canvasButtonScalePlus, PopSeconds).Linear()
            .OnComplete(() => m_canvasButton.TweenScale(m_canvasButtonScaleBase, SettleSeconds).Linear());
    }

    public void OnPlayerExit() => m_canvasButton.TweenScale(0, HideSeconds).Linear().Delayed(HideDelay);

    protected override void OnCreate()
    {
        m_canvasButton.LocalScale = Vector2.Zero;
        // Starting at the bottom makes the yoyo swing evenly, from 0.2 below the resting place to
        // 0.2 above it.
        m_renderer.LocalPosition = Vector2.Down * BobHeight;
        m_renderer.TweenLocalY(BobHeight, BobSeconds).Linear().Looped(LoopKind.Yoyo);
        // Exactly one button is switched on: a free offer ignores GemFree, which otherwise decides
        // between gem and video.
        m_btnGet.SetActive(m_free);
        m_btnAds.SetActive(!m_free && !GemController.GemFree);
        m_btnGem.SetActive(!m_free && GemController.GemFree);
    }

    protected void ShowButtons(bool shown) => m_btnGroup.Owner.SetActive(shown);

    protected void Ask(string placement, Action grant, Action afterVideo)
    {
        // A free offer grants at once, and afterVideo is not called.
        if (m_free)
            grant();
        else
            RewardOffer.GemOrVideo(placement, grant, afterVideo);
    }

    protected void MarkTaken()
    {
        // Subclasses have to check IsTaken themselves before they ask again.
        IsTaken = true;
        m_btnGroup.Alpha = TakenAlpha;
    }

    protected void SetDestroy()
    {
        // The bob loops without end, so it is stopped before the item is centred.
        m_renderer.KillTweens();
        m_renderer.LocalPosition = Vector2.Zero;
        Owner.KillTweens();
        // The object goes only when the shrinking is done, about 0.6 seconds after the call.
        Owner.TweenScale(0, ShrinkSeconds).Linear().Delayed(ShrinkDelay)
            .OnStart(() => ShowButtons(false))
            .OnComplete(() => Owner.Destroy());
    }
}
