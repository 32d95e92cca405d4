namespace Pelko.Game.Home;

/// <summary>Flies each gem of a bonus to the gem counter.</summary>
public sealed class UIGemBonus : WalletBonus
{
    /// <summary>Where they go: the icon of the gem counter that was created last.</summary>
    public static SceneObject? Icon;

    [Setting(Required = true)] SceneObject m_bonusGem = null!;
    [Setting] SoundClip? m_audioCollect;

    protected override void OnCreate() => Listen(GemController.onBonus, OnBonusGem);

    void OnBonusGem(int amount) =>
        Present(m_bonusGem, amount, Icon, new() { LeavingSound = m_audioCollect, Landed = GemController.SetUpdate });
}
