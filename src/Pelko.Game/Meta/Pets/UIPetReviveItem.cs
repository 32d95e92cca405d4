/*
 * Offers one pet in the revive popup and counts the payments made towards it. Enabling refreshes
 * the gem or video face and whether the level offers the pet; each payment then comes back through
 * SetAdsClick. When the count reaches the level's requirement, the popup's own revive runs and
 * PetReviveController announces the pet, upon which the items listening to onPetRevive disable
 * their buttons.
 */
namespace Pelko.Game.Meta;

/// <summary>The revive popup's offer of one pet, paid for press by press with a gem or a video.</summary>
public sealed class UIPetReviveItem : Component
{
    const string Placement = "VR_REVIVE_PET_GET";

    [Setting] PetType m_pet;

    /// <summary>Shown in the button's place when the level does not offer this pet.</summary>
    [Setting(Required = true)] SceneObject m_uiNotAvaible = null!;
    [Setting(Required = true)] Button m_btnRevive = null!;
    [Setting] Label[] m_tmpBtnRevive = [];
    [Setting(Required = true)] SceneObject m_btnReviveChildAds = null!;
    [Setting(Required = true)] SceneObject m_btnReviveChildGem = null!;
    [Setting(Required = true)] PanelRivive m_base = null!;

    /// <summary>
    /// Payments made on this component; it is not stored, so a new instance starts from 0.
    /// </summary>
    int m_adsCount;

    static int TotalAdsRequired => ConfigLoader.instance.GetPlayedLevel(MainModel.gameInfo!).petReviveAds;

    public void BtnRevive()
    {
        SoundManager.PlayClick();
        // SetAdsClick goes in as the callback, so the press itself does not raise the count.
        RewardOffer.GemOrVideo(Placement, SetAdsClick);
        TrackingManager.PetReviveWatchAd();
    }

    protected override void OnEnable()
    {
        SetGemUpdate();
        SetPetUpdate();
    }

    protected override void OnStart()
    {
        SetAdsClickTmp(0);
        Listen(PetReviveController.onPetRevive, SetPetRevive);
    }

    void SetGemUpdate()
    {
        m_btnReviveChildGem.SetActive(GemController.GemFree);
        m_btnReviveChildAds.SetActive(!GemController.GemFree);
    }

    void SetPetUpdate()
    {
        var offered = PetReviveController.GetAvaible(m_pet);
        m_btnRevive.Owner.SetActive(offered);
        m_uiNotAvaible.SetActive(!offered);
    }

    /// <summary>
    /// With two payments required, the first shows "1/2" and only marks that something was paid;
    /// the second shows "2/2" and also revives.
    /// </summary>
    void SetAdsClick()
    {
        SetAdsClickTmp(++m_adsCount);
        if (m_adsCount >= TotalAdsRequired)
        {
            m_base.SetRevive();
            PetReviveController.SetRevive(m_pet);
        }
        PetReviveController.SetReviveClicked();
    }

    void SetAdsClickTmp(int count)
    {
        foreach (var label in m_tmpBtnRevive)
            label.Text = $"{count}/{TotalAdsRequired}";
    }

    void SetPetRevive() => m_btnRevive.Interactable = false;
}
