/*
 * Runs the two waits, whose start Countdown keeps in Prefs. A finished chest wait stays stored
 * until the claim, which is how HasChestReward knows of it; a finished spin wait is cleared and
 * turned into a spin in stock.
 */
namespace Pelko.Game.Home;

// The free chest and the free spin.
public sealed partial class MainScene
{
    static readonly Countdown s_chest = new("chest-start-time", "chest-countdown-time", 300);
    static readonly Countdown s_spin = new("lucky-spin-start-time", "lucky-spin-countdown-time", 43200);

    [Setting(Required = true)] CountdownButton m_btnChest = null!;
    [Setting(Required = true)] CountdownButton m_btnSpin = null!;

    Routine? m_chestTimer;
    Routine? m_luckyTimer;

    /// <summary>
    /// Remaining goes below zero after the end: 300 seconds begun 310 seconds ago leave -10.
    /// </summary>
    static bool HasChestReward => s_chest.Remaining < 0;

    void OnClaimChest()
    {
        // Without the clear, Resume would find the old start and the button would be ready at
        // once.
        s_chest.Clear();
        RestartRoutine(ref m_chestTimer, IChestCountdown());
    }

    IEnumerator<Wait> IChestCountdown()
    {
        yield return Wait.For(m_btnChest.ICount(s_chest.Resume(), withHours: false));
        m_btnChest.ShowReady("Chest");
    }

    void OnUpdateSpin() => RestartRoutine(ref m_luckyTimer, ISpinCountdown());

    IEnumerator<Wait> ISpinCountdown()
    {
        if (MainModel.spinQuatity > 0)
        {
            m_btnSpin.ShowReady("Spin");
            yield break;
        }
        yield return Wait.For(m_btnSpin.ICount(s_spin.Resume(), withHours: true));
        s_spin.Clear();
        MainController.UpdateSpin(1);
        m_btnSpin.ShowReady("SPIN");
    }
}
