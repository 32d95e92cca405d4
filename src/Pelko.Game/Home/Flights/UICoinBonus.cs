/*
 * Answers two events with the same stream of coins. An ordinary bonus goes through the panel of
 * WalletBonus and runs on game time. A card prize gets its own routine, which copies the prize
 * into the effect layer, punches it, streams the coins to the given end and then closes that end's
 * parent.
 */
namespace Pelko.Game.Home;

/// <summary>The coin rain: of a bonus, and of a prize in the matching-card game.</summary>
public sealed class UICoinBonus : WalletBonus
{
    const float PunchSeconds = 0.2f;
    const float CardRecountSeconds = 0.9f;
    const float CardPanelSeconds = 1.1f;

    [Setting(Required = true)] SceneObject m_bonusCoin = null!;
    [Setting] SoundClip? m_audioRainCoin;
    [Setting] SoundClip? m_audioCollectCoin;

    /// <summary>
    /// A fresh record at each read, so the callers can vary it using "with". A bonus of 500 still
    /// flies 10 coins, while the label reads +500.
    /// </summary>
    IconStream Rain => new()
    {
        FirstWait = 0.5f,
        MostIcons = 10,
        Bend = new(-IconStream.Swing, IconStream.Swing),
        FirstScale = 3,
        LastScale = 3,
        LandingSound = m_audioCollectCoin,
        Started = () => SoundManager.PlaySound(m_audioRainCoin),
    };

    protected override void OnCreate()
    {
        Listen(CoinController.onBonus, OnBonusCoin);
        Listen(GameController.bonusCoinMatchingCard, OnBonusCoinMatchingCard);
    }

    void OnBonusCoin(int amount) =>
        Present(m_bonusCoin, amount, CoinController.CoinIconPoint, Rain with { Landed = CoinController.SetUpdate });

    void OnBonusCoinMatchingCard(int amount, SceneObject start, SceneObject end)
    {
        SoundManager.PlaySound(m_audioBonus);
        var prize = m_layerEffect.ShowCopy(start, m_layerEffect.PlaceOf(start));
        // Only the copy loses its text; the card itself keeps it.
        prize.Find("text")?.SetActive(false);
        StartRoutine(BonusCoinIngame(amount, prize, end));
    }

    // All in real time: the card game holds the game's clock.
    IEnumerator<Wait> BonusCoinIngame(int amount, SceneObject prize, SceneObject end)
    {
        yield return Wait.For(prize.PunchScale(Vector2.One, PunchSeconds).InRealTime());
        // Landed stays empty here, so the counter is refreshed once and not per coin. RecountSoon
        // waits 0.9 s from the first coin's appearance, just before that coin arrives after 0.2 +
        // 0.8 s.
        var rain = Rain with { InRealTime = true, Started = Rain.Started + RecountSoon };
        yield return Wait.For(rain.Send(m_layerEffect, prize.Find("coin-tmp")!, end, amount));
        // The coins are copies in the layer, so those still in flight outlive the prize.
        prize.Destroy();
        yield return Wait.RealSeconds(CardPanelSeconds);
        // The end may have been destroyed or hidden during the waits.
        if (end.Exists() && end.IsActive)
            end.Parent!.SetActive(false);
    }

    void RecountSoon() => After(Wait.RealSeconds(CardRecountSeconds), CoinController.SetUpdate);
}
