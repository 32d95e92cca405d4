/*
 * Turns the code of the segment under the arrow into a prize. ShowResult is called when the wheel
 * stops, with m_reward already set; it shows the result and pays at once, so the player need not
 * press anything to keep the prize. GrantReward is also used for doubling, which pays the same
 * m_reward again. Each counter or effect is lit by a routine that switches it off after its time.
 */
namespace Pelko.Game.Home;

// What the segments give, and how it is shown.
public sealed partial class PopupLuckySpin
{
    const string SkinCode = "8";
    const float EffectSeconds = 5;
    const float WalletSeconds = 4;
    const float RecountSeconds = 1.5f;

    /// <summary>
    /// Code "8" is left out on purpose, as the skin is picked at the moment of winning.
    /// </summary>
    static readonly Dictionary<string, Prize> s_prizes = new()
    {
        ["1"] = new(Coins: 200),
        ["2"] = new(Hearts: 2),
        ["3"] = new(Coins: 100),
        ["4"] = new(Hearts: 1),
        ["5"] = new(Coins: 500),
        ["6"] = new(Hearts: 3),
        ["7"] = new(Coins: 100),
    };

    [Setting(Required = true)] SceneObject m_result = null!;
    [Setting(Required = true)] Label m_textResult = null!;
    [Setting(Required = true)] Rig m_skin = null!;
    [Setting(Required = true)] SceneObject m_effectHitReward = null!;

    /// <summary>Counters that light up over those of the home screen.</summary>
    [Setting(Required = true)] SceneObject m_coins = null!;
    [Setting(Required = true)] SceneObject m_lives = null!;
    [Setting] SoundClip? m_audioWin;

    string m_reward = "";
    Routine? m_effectShow;
    Routine? m_coinShow;
    Routine? m_liveShow;

    /// <summary>
    /// A code without an entry, such as the skin's, yields the default prize, which the callers
    /// treat as having no coins and no hearts.
    /// </summary>
    Prize Reward => s_prizes.GetValueOrDefault(m_reward);

    /// <summary>
    /// Coins are tested first, so an entry with both would announce only its coins. Code "5" reads
    /// "+500 COINS".
    /// </summary>
    string ResultText => Reward switch
    {
        { Coins: > 0 } => $"YOU GOT\n+{Reward.Coins} COINS",
        { Hearts: 1 } => "YOU GOT\n+1 HEART",
        { Hearts: > 1 } => $"YOU GOT\n+{Reward.Hearts} HEARTS",
        _ => m_reward == SkinCode ? "YOU GOT\n 1 SKIN" : "",
    };

    void ShowResult()
    {
        var isSkin = m_reward == SkinCode;
        SoundManager.PlaySound(m_audioWin);
        Show(isSkin ? Stage.WonSkin : Stage.Won);
        // Restarting replaces a routine still waiting from an earlier win, whose end would cut
        // this effect short.
        RestartRoutine(ref m_effectShow, IShowFor(m_effectHitReward, EffectSeconds));
        m_result.Find("icon-coin")!.SetActive(Reward.Coins > 0);
        m_result.Find("icon-heart")!.SetActive(Reward.Hearts > 0);
        m_result.Find("skin")!.SetActive(isSkin);
        m_textResult.Text = ResultText;
        if (isSkin)
            GrantSkin();
        else
            GrantReward();
    }

    void GrantSkin()
    {
        var skin = Prize.PickSkin(MainModel.storeConfig.coin_skins.Select(offer => offer.skin));
        SkinController.SetUnlock(skin, true);
        m_skin.SetSkin(skin);
    }

    void GrantReward()
    {
        if (Reward.Coins > 0)
        {
            RestartRoutine(ref m_coinShow, IShowFor(m_coins, WalletSeconds));
            CoinController.SetInHomeBonus(Reward.Coins);
            // The recount comes 1.5 seconds after the grant, while the counter is still lit for
            // its 4 seconds.
            After(Wait.Seconds(RecountSeconds), CoinController.SetUpdate);
        }
        else if (Reward.Hearts > 0)
        {
            RestartRoutine(ref m_liveShow, IShowFor(m_lives, WalletSeconds));
            HeartController.SetInHomeBonus(Reward.Hearts);
            After(Wait.Seconds(RecountSeconds), HeartController.SetUpdate);
        }
    }

    static IEnumerator<Wait> IShowFor(SceneObject shown, float seconds)
    {
        shown.SetActive(true);
        yield return Wait.Seconds(seconds);
        shown.SetActive(false);
    }
}
