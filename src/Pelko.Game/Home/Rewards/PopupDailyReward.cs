/*
 * Offers one prize per local date and remembers the last claim's date and day index in the
 * preferences. InitRewards derives the whole view from those two values, and Claim pays, stores
 * them and runs it again. A plain claim comes from a button, a doubled one through
 * claimX2DailyRewardEvent after a video. Missed days do not reset the calendar, since only the
 * date of the last claim is compared with today.
 */
using System.Globalization;

namespace Pelko.Game.Home;

/// <summary>The prize for each day's first visit, in a calendar of seven.</summary>
public sealed class PopupDailyReward : Component
{
    const string LastClaimKey = "daily-rewards-time";
    const string LastDayKey = "daily-rewards-count";
    const string DateFormat = "MM/dd/yyyy";
    const float PlainClaimDelay = 3;
    const float HeartsAfterCoinsSeconds = 1.5f;

    static readonly Prize[] s_prizes =
    [
        new(Coins: 1000),
        new(Skin: "2"),
        new(Hearts: 5),
        new(Coins: 5000),
        new(Skin: "3"),
        new(Hearts: 10),
        new(Coins: 10000, Hearts: 10),
    ];

    [Setting(Required = true)] SceneObject[] m_days = [];
    [Setting(Required = true)] SceneObject m_buttonClaim = null!;
    [Setting(Required = true)] SceneObject m_buttonClaimX2 = null!;
    [Setting(Required = true)] SceneObject m_buttonClaimSkin = null!;

    /// <summary>Stands in for the buttons when today's prize has been taken.</summary>
    [Setting(Required = true)] SceneObject m_comeBack = null!;

    // The index of the day that is presented as today.
    int m_count;

    /// <summary>Nothing has been claimed on today's local date.</summary>
    public static bool hasDailyReward => Prefs.GetString(LastClaimKey, "") != Today;

    /// <summary>
    /// The invariant culture keeps the stored text comparable when the device's language changes.
    /// </summary>
    static string Today => Clock.Now.ToString(DateFormat, CultureInfo.InvariantCulture);

    protected override void OnStart()
    {
        Listen(MainController.claimX2DailyRewardEvent, OnClaimX2);
        InitRewards();
    }

    void InitRewards()
    {
        var isDue = hasDailyReward;
        // With nothing stored, the first visit gives -1 + 1 = 0. A stored 2 gives day 3 while a
        // prize is due, and stays 2 once today's is taken.
        m_count = Prefs.GetInt(LastDayKey, -1) + (isDue ? 1 : 0);
        for (var day = 0; day < m_days.Length; day++)
            ShowDay(day, isDue);

        var canClaim = isDue && m_count >= 0 && m_count < s_prizes.Length;
        // A skin cannot be doubled, so it gets its own button and no delayed plain claim.
        var canDouble = canClaim && s_prizes[m_count].Skin is null;
        m_buttonClaimX2.SetActive(canDouble);
        m_buttonClaimSkin.SetActive(canClaim && !canDouble);
        m_buttonClaim.SetActive(false);
        m_comeBack.SetActive(!canClaim);
        // Drops a delay left from the previous run, which would otherwise bring the plain claim
        // button back after a claim.
        StopAllRoutines();
        if (canDouble)
            After(Wait.Seconds(PlainClaimDelay), () => m_buttonClaim.SetActive(true));
    }

    void ShowDay(int day, bool isDue)
    {
        var slot = m_days[day];
        // Each slot indexes s_prizes, so there may be no more slots than prizes.
        if (s_prizes[day].Skin is { } skin && slot.Find("icon")?.Get<Image>() is { } icon)
        {
            icon.ShowSkin(skin);
            icon.SizeToSprite();
        }
        slot.Find("mask")?.SetActive(day < m_count);
        slot.Find("lock")?.SetActive(day > m_count);
        // Today's slot is ticked only after its claim; until then it carries the "today" mark.
        slot.Find("check")?.SetActive(day < m_count || (day == m_count && !isDue));
        slot.Find("today")?.SetActive(day == m_count && isDue);
    }

    void ClaimOnclick()
    {
        SoundManager.PlayClick();
        Claim(ratio: 1);
    }

    void ClaimX2Onclick()
    {
        SoundManager.PlayClick();
        RewardOffer.Video("VR_DAILY_IN_HOME_X2", MainController.ClaimX2DailyReward);
    }

    void OnClaimX2() => Claim(ratio: 2);

    void Claim(int ratio)
    {
        // Paid before anything is stored, because InitRewards below recomputes m_count.
        Grant(s_prizes[m_count], ratio);
        Prefs.SetString(LastClaimKey, Today);

        // The first day's coins are a welcome: later weeks begin with the second.
        QPlayerPrefs.SetValue(LastDayKey, m_count < s_prizes.Length - 1 ? m_count : 0);
        MainController.ClosePopup(PopupType.DailyReward);
        InitRewards();
    }

    static void Grant(Prize prize, int ratio)
    {
        if (prize.Skin is { } skin)
            SkinController.SetUnlock(skin, false);
        CoinController.SetInHomeBonus(prize.Coins * ratio);
        // Only the last day has both. Doubled, it pays 20000 coins at once and 20 hearts 1.5
        // seconds later. The wait runs outside this component, since Claim goes on to close the
        // popup and stop its routines.
        if (prize is { Coins: > 0, Hearts: > 0 })
            CoroutineHelper.NewCoroutine(IGrantHeartsLater(prize.Hearts * ratio));
        else
            HeartController.SetInHomeBonus(prize.Hearts * ratio);
    }

    static IEnumerator<Wait> IGrantHeartsLater(int hearts)
    {
        yield return Wait.Seconds(HeartsAfterCoinsSeconds);
        HeartController.SetInHomeBonus(hearts);
    }

    void CloseOnclick()
    {
        SoundManager.PlayClick();
        MainController.ClosePopup(PopupType.DailyReward);
    }
}
