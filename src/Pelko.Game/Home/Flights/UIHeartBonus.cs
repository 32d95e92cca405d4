/*
 * Hands each heart bonus to Present with the default stream, so every heart that fades refreshes
 * the counter, and the heart icon point is looked up anew per bonus.
 */
namespace Pelko.Game.Home;

/// <summary>Flies each heart of a bonus to the heart counter.</summary>
public sealed class UIHeartBonus : WalletBonus
{
    [Setting(Required = true)] SceneObject m_bonusHeart = null!;
    [Setting] SoundClip? m_audioCollect;

    protected override void OnCreate() => Listen(HeartController.onBonus, OnBonusHeart);

    void OnBonusHeart(int amount) => Present(
        m_bonusHeart,
        amount,
        HeartController.HeartIconPoint,
        new() { LeavingSound = m_audioCollect, Landed = HeartController.SetUpdate });
}
