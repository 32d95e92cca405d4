namespace Pelko.Game.Objects;

/// <summary>A bubble that lends the skin worn inside it: free, for a gem or for a video. It offers only once.</summary>
public sealed class ObjAdsSkinPress : FloatingOffer, ICheckedSettings
{
    const string HeroOnlyLayer = "watch";

    [Setting] int m_skin = 1;

    /// <summary>It is taken with a button, rather than by walking into it.</summary>
    [Setting] bool m_press = true;

    /// <summary>The skin is for this level only, rather than on trial.</summary>
    [Setting] bool m_special;
    [Setting] Rig? m_rigChar;
    [Setting(Required = true)] SceneObject m_uiPress = null!;
    [Setting(Required = true)] SceneObject m_triggerShow = null!;
    [Setting(Required = true)] SceneObject m_triggerGet = null!;
    [Setting] SoundClip? m_sound;

    public string Skin => $"{m_skin}";

    public IEnumerable<string> FindFaults() =>
        m_triggerShow.Layer.Name == HeroOnlyLayer && m_triggerGet.Layer.Name == HeroOnlyLayer
            ? m_rigChar?.FindUnknownSkins(Skin) ?? []
            : [$"both zones must be on the layer \"{HeroOnlyLayer}\", or a monster could spend the player's gem"];

    public void OnPlayerGet() => SetTrigger();

    public void OnPointerDown() => SetTrigger();

    protected override void OnCreate()
    {
        base.OnCreate();
        m_rigChar?.SetSkin(Skin);
        ShowButtons(m_press);
        m_uiPress.SetActive(m_press);
        m_triggerShow.SetActive(m_press);
        m_triggerGet.SetActive(!m_press);
    }

    void SetTrigger()
    {
        if (IsTaken)
            return;
        MarkTaken();
        Ask("VR_OBJECT_ADS_TRY_SKIN_BUBBLE", GiveSkin, TrackVideo);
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
}
