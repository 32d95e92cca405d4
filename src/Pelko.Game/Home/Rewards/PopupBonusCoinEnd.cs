/*
 * Draws a coin amount by letting a highlight jump over the cells, then offers it tripled. IDraw
 * runs once on start: it fills the cells, leaves time to read them, and keeps the coins of the
 * last cell hit in m_coin. The buttons stay hidden until then, so Claim cannot pay a half-finished
 * draw. OpenPopup is a separate, static check on the running level.
 */
namespace Pelko.Game.Home;

/// <summary>The coin roulette at the end of some levels.</summary>
public sealed class PopupBonusCoinEnd : Component
{
    // From this level on, every second one has it.
    const int FirstRegularLevel = 100;
    /// <summary>
    /// With 3 to 19 steps a cell shows 300 to 1900 coins, in hundreds.
    /// </summary>
    const int CoinStep = 100;
    const int FewestSteps = 3;
    const int MostSteps = 19;
    const int NoChoice = -1;
    const float ReadingSeconds = 1;
    const int Jumps = 25;
    const float JumpSeconds = 0.05f;
    const int Ratio = 3;

    [Setting(Required = true)] UIBonusCoinEndItem[] m_list = [];
    [Setting(Required = true)] SceneObject m_btnGet = null!;
    [Setting(Required = true)] SceneObject m_btnBack = null!;
    [Setting(Required = true)] Label m_tmpCoinValue = null!;
    [Setting] SoundClip? m_audioJump;
    [Setting] SoundClip? m_audioStop;

    int m_coin;

    /// <summary>Whether it opens at the end of the running level.</summary>
    public static bool OpenPopup
    {
        get
        {
            var run = MainModel.gameInfo!;
            // A remote list replaces the rules below altogether. Entries are compared as exact
            // text, so "5,12" matches levels 5 and 12 only.
            if (RemoteConfig.LevelShowBonusCoinEnd != "")
                return RemoteConfig.LevelShowBonusCoinEnd.Split(',').Contains($"{run.level}");
            // Level 101 qualifies and 100 does not, unless its own configuration asks for the
            // bonus.
            return (run.level >= FirstRegularLevel && int.IsOddInteger(run.level))
                || ConfigLoader.instance.GetLevel(run.world, run.level, PlayMode.Normal).endCoinBonus;
        }
    }

    protected override void OnStart() => StartRoutine(IDraw());

    IEnumerator<Wait> IDraw()
    {
        m_btnGet.SetActive(false);
        m_btnBack.SetActive(false);
        foreach (var cell in m_list)
            cell.SetCoin(CoinStep * Rng.Range(FewestSteps, MostSteps + 1));
        Highlight(NoChoice);
        yield return Wait.Seconds(ReadingSeconds);

        // 25 jumps of 0.05 seconds take about 1.25 seconds. Each overwrites m_coin, so the last
        // one decides.
        for (var jump = 0; jump < Jumps; jump++)
        {
            var choice = Rng.Range(0, m_list.Length);
            Highlight(choice);
            m_coin = m_list[choice].Coin;
            SoundManager.PlaySound(m_audioJump);
            yield return Wait.Seconds(JumpSeconds);
        }

        SoundManager.PlaySound(m_audioStop);
        m_tmpCoinValue.Text = $"+{m_coin}";
        m_btnGet.SetActive(true);
        m_btnBack.SetActive(true);
    }

    void Highlight(int choice)
    {
        foreach (var cell in m_list)
            cell.SetChoice(choice);
    }

    void BtnGet() => RewardOffer.GemOrVideo("VR_BONUS_COIN_END_X3", Claim, () =>
    {
        TrackingManager.SetTracking("WATCH_AD_BONUS_COIN_INGAME");
        TrackingManager.SetTracking("WATCH_AD_BONUS_COIN");
    });

    void Claim()
    {
        // Hidden before paying, so the button cannot start a second claim while the popup closes.
        // A cell of 300 pays 900.
        m_btnGet.SetActive(false);
        CoinController.SetInGameBonus(Ratio * m_coin);
        BtnClose();
    }

    void BtnClose() => MainController.ClosePopup(PopupType.BonusCoinEnd);
}
