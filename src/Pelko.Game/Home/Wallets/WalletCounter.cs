/*
 * Moves the shown number to Balance: at once in OnStart, and over a second in CountToBalance,
 * which subclasses call when their wallet changes.
 */
using System.Globalization;

namespace Pelko.Game.Home;

/// <summary>A number that counts to what its wallet holds, also while a popup stops the game's time.</summary>
public abstract class WalletCounter : Component
{
    const float CountSeconds = 1;

    [Setting(Required = true)] protected Label m_tmp = null!;

    Tween? m_tween;
    int m_current;

    protected abstract int Balance { get; }

    protected virtual string Format(int amount) => amount.ToString(CultureInfo.InvariantCulture);

    protected override void OnStart()
    {
        m_tween?.Kill();
        Show(Balance);
    }

    protected void CountToBalance()
    {
        // The old count must stop, or both would write the label. m_current holds the number last
        // shown, so a count from 100 to 200 broken off at 140 goes on from 140.
        m_tween?.Kill();
        if (m_current == Balance)
            Show(m_current);
        else
            m_tween = Tween.Count(this, m_current, Balance, CountSeconds, Show).InRealTime();
    }

    void Show(int amount)
    {
        m_current = amount;
        m_tmp.Text = Format(amount);
    }
}
