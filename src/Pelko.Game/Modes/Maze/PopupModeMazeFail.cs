namespace Pelko.Game.Modes;

/// <summary>Ten seconds in which to pay for another try at a maze.</summary>
public sealed class PopupModeMazeFail() : PopupModeFail(PopupType.ModeMazeFail)
{
    const int CountdownSeconds = 10;

    [Setting(Required = true)] Label m_textTime = null!;

    protected override void OnEnable()
    {
        base.OnEnable();
        StartRoutine(ICountDown());
    }

    public void RiviveOnclick()
    {
        if (IsSettled)
            return;
        SoundManager.PlayClick();
        RewardOffer.GemOrVideo("VE_MODE_MAZE_FAIL_REVIVE", Revive);
    }

    public void CloseOnclick()
    {
        if (IsSettled)
            return;
        SoundManager.PlayClick();
        Owner.LocalScale = Vector2.Zero;
        Leave();
    }

    IEnumerator<Wait> ICountDown()
    {
        for (var left = CountdownSeconds; left > 0; left--)
        {
            m_textTime.Text = $"({left})";
            yield return Wait.RealSeconds(1);

            // The level must not be left behind the video that pays for it.
            while (AdsManager.api.m_resumeFromAds)
                yield return Wait.Frame;
        }
        Leave();
    }
}
