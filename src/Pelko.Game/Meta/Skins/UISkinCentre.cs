/*
 * Pages through the catalogue's coin skins on one rig and offers to select or try the one shown.
 * OnCreate fills the list before OnStart looks up the worn skin in it, and every change of skin
 * passes through Show, which keeps the index, the rig and both buttons in step. When
 * SkinController reports a change, the carousel returns to the worn skin.
 */
namespace Pelko.Game.Meta;

/// <summary>The home screen's carousel of skins, one at a time.</summary>
public sealed class UISkinCentre : Component, ICheckedSettings
{
    const string ANIM_LOSE = "sad2_loop";

    [Setting(Required = true)] Rig m_rig = null!;
    [Setting(Required = true)] SceneObject m_btnSelect = null!;
    [Setting(Required = true)] SceneObject m_btnTry = null!;

    /// <summary>
    /// Stays within SkinAvaible, which must therefore hold at least one skin.
    /// </summary>
    int m_index;

    public List<string> SkinAvaible { get; } = [];

    string Shown => SkinAvaible[m_index];

    public IEnumerable<string> FindFaults() => m_rig.FindUnknownAnimations(ANIM_LOSE);

    protected override void OnCreate()
    {
        SkinAvaible.AddRange(MainModel.storeConfig.coin_skins.Select(offer => offer.skin));
        Listen(SkinController.onChange, _ => ShowWorn());
    }

    protected override void OnStart()
    {
        ShowWorn();
        // A null result does not match the pattern, so the sad animation needs a level that was
        // actually lost.
        if (MainModel.levelResult is { isComplete: false })
            m_rig.Play(ANIM_LOSE, loop: true);
    }

    public void BtnIndexNext() => Turn(1);

    public void BtnIndexPrev() => Turn(-1);

    public void BtnSelect()
    {
        SoundManager.PlaySound(GameConstant.AUDIO_CONFIRM);
        SkinController.SetSelect(Shown, force: false);
    }

    public void BtnTry()
    {
        SoundManager.PlaySound(GameConstant.AUDIO_CONFIRM);
        // Copied now, because the player may turn the carousel before the callbacks run.
        var skin = Shown;
        RewardOffer.Video(
            "VR_TRY_SKIN_IN_HOME_CENTRE",
            () => SkinController.SetTry(skin),
            () => TrackingManager.WatchAdsTrySkin(skin));
    }

    public void BtnSkin() => StorePelkoController.Open(inHome: true);

    void Turn(int step)
    {
        SoundManager.PlayClick();
        // Adding Count keeps the remainder from going negative: with 5 skins, a step back from 0
        // gives (0 - 1 + 5) % 5 = 4, and a step on from 4 gives 0.
        Show((m_index + step + SkinAvaible.Count) % SkinAvaible.Count);
    }

    // A skin that the catalogue does not list gives way to its first.
    void ShowWorn() => Show(Math.Max(0, SkinAvaible.IndexOf(SkinController.CurrentSkin)));

    void Show(int index)
    {
        m_index = index;
        m_rig.SetSkin(Shown);
        // The worn skin gets neither button, an owned one only select, and any other only try.
        var worn = Shown == SkinController.CurrentSkin;
        var owned = SkinController.GetUnlock(Shown);
        m_btnSelect.SetActive(!worn && owned);
        m_btnTry.SetActive(!worn && !owned);
    }
}
