namespace Pelko.Game.Objects;

/// <summary>A bubble that lends the skin worn inside it: free, for a gem or for a video. It offers only once.</summary>
public sealed class ObjAdsSkinPress : Component, ICheckedSettings
{
    const string HeroOnlyLayer = "watch";
    const float BobHeight = 0.2f;
    const float BobSeconds = 0.5f;
    const float PopSeconds = 0.2f;
    const float SettleSeconds = 0.1f;
    const float HideDelay = 0.5f;
    const float HideSeconds = 0.2f;
    const float TakenAlpha = 0.75f;
    const float ShrinkDelay = 0.1f;
    const float ShrinkSeconds = 0.5f;

    [Setting] int m_skin = 1;
    [Setting] bool m_free;

    /// <summary>It is taken with a button, rather than by walking into it.</summary>
    [Setting] bool m_press = true;

    /// <summary>The skin is for this level only, rather than on trial.</summary>
    [Setting] bool m_special;
    [Setting(Required = true)] SceneObject m_canvasButton = null!;
    [Setting(Required = true)] Vector2 m_canvasButtonScaleBase;
    [Setting] Vector2 m_canvasButtonScalePlus;
    [Setting(Required = true)] SceneObject m_renderer = null!;
    [Setting] Rig? m_rigChar;
    [Setting(Required = true)] OpacityGroup m_btnGroup = null!;
    [Setting(Required = true)] SceneObject m_btnGet = null!;
    [Setting(Required = true)] SceneObject m_btnAds = null!;
    [Setting(Required = true)] SceneObject m_btnGem = null!;
    [Setting(Required = true)] SceneObject m_uiPress = null!;
    [Setting(Required = true)] SceneObject m_triggerShow = null!;
    [Setting(Required = true)] SceneObject m_triggerGet = null!;
    [Setting] SoundClip? m_sound;

    bool m_stop;

    public string Skin => $"{m_skin}";

    public IEnumerable<string> FindFaults() =>
        m_triggerShow.Layer.Name == HeroOnlyLayer && m_triggerGet.Layer.Name == HeroOnlyLayer
            ? m_rigChar?.FindUnknownSkins(Skin) ?? []
            : [$"both zones must be on the layer \"{HeroOnlyLayer}\", or a monster could spend the player's gem"];

    public void OnPlayerEnter()
    {
        m_canvasButton.KillTweens();
        m_canvasButton.TweenScale(m_canvasButtonScaleBase + m_canvasButtonScalePlus, PopSeconds).Linear()
            .OnComplete(() => m_canvasButton.TweenScale(m_canvasButtonScaleBase, SettleSeconds).Linear());
    }

    public void OnPlayerExit() => m_canvasButton.TweenScale(0, HideSeconds).Linear().Delayed(HideDelay);

    public void OnPlayerGet() => SetTrigger();

    public void OnPointerDown() => SetTrigger();

    protected override void OnCreate()
    {
        m_canvasButton.LocalScale = Vector2.Zero;
        m_renderer.LocalPosition = Vector2.Down * BobHeight;
        m_renderer.TweenLocalY(BobHeight, BobSeconds).Linear().Looped(LoopKind.Yoyo);
        SetInit();
    }

    void SetInit()
    {
        m_rigChar?.SetSkin(Skin);
        m_btnGroup.Owner.SetActive(m_press);
        m_uiPress.SetActive(m_press);
        m_triggerShow.SetActive(m_press);
        m_triggerGet.SetActive(!m_press);
        m_btnGet.SetActive(m_free);
        m_btnAds.SetActive(!m_free && !GemController.GemFree);
        m_btnGem.SetActive(!m_free && GemController.GemFree);
    }

    void SetTrigger()
    {
        if (m_stop)
            return;
        m_stop = true;
        m_btnGroup.Alpha = TakenAlpha;
        if (m_free)
            GiveSkin();
        else
            RewardOffer.GemOrVideo("VR_OBJECT_ADS_TRY_SKIN_BUBBLE", GiveSkin, TrackVideo);
    }

    void TrackVideo() => TrackingManager.SetTrySkinAdsInGame("WATCH_AD_TRY_SKIN_BUBBLE", Skin);

    void GiveSkin()
    {
        if (m_special)
            SkinController.SetModeSkinSelect(Skin);
        else
            SkinController.SetTry(Skin);
        SoundManager.PlaySound(m_sound);
        SetDestroy();
    }

    void SetDestroy()
    {
        m_renderer.KillTweens();
        m_renderer.LocalPosition = Vector2.Zero;
        Owner.KillTweens();
        Owner.TweenScale(0, ShrinkSeconds).Linear().Delayed(ShrinkDelay)
            .OnStart(() => m_btnGroup.Owner.SetActive(false))
            .OnComplete(() => Owner.Destroy());
    }
}
