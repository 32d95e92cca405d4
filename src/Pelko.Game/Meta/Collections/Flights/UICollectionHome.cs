/*
 * Runs the home screen's album button: hides it below the level set remotely, pulses it the first
 * time it is available, and sends the last level's won cards to it. OnStart records the resting
 * scale before SetInit can start the pulse, because opening the album restores that scale. The
 * cards are flown by UICollectionBonus, which this reaches only through each set's onBonus signal.
 */
namespace Pelko.Game.Meta;

/// <summary>The home screen's way to the albums, into which the last level's new cards fly.</summary>
public sealed class UICollectionHome : Component
{
    const string SeenKey = "Pelko-Show-BtnCollection";
    const float PulseGrowth = 0.1f;
    const float PulseSeconds = 1;
    const float CardGapSeconds = 0.1f;

    Vector2 m_startScale;

    public void BtnPopupCollection()
    {
        SoundManager.PlayClick();
        MainController.OpenPopup(PopupType.Collection);
        Owner.KillTweens();
        Owner.LocalScale = m_startScale;
        TrackingManager.SetClickButtonCollection();
    }

    protected override void OnStart()
    {
        m_startScale = Owner.LocalScale;
        SetInit();
    }

    void SetInit()
    {
        if (ConfigLoader.instance.mapLevel < RemoteConfig.levelShowPopupCollection)
        {
            Owner.SetActive(false);
            return;
        }
        if (!QPlayerPrefs.GetValueExist(SeenKey))
        {
            // Grows by 0.1 on both axes and back, so a scale of 1 swings between 1 and 1.1.
            Owner.TweenScale(m_startScale + new Vector2(PulseGrowth), PulseSeconds).Looped(LoopKind.Yoyo);
            QPlayerPrefs.SetValue(SeenKey, true);
        }
        StartRoutine(ISetCollectionFly());
    }

    IEnumerator<Wait> ISetCollectionFly()
    {
        // UICollectionBonus subscribes in its own OnStart, so a raise in this same frame could
        // come before anyone listens.
        yield return Wait.Frame;
        yield return Wait.Until(() => !PopupManager.GotPopup);
        yield return Wait.Seconds(CardGapSeconds);
        var middle = GetInParents<Canvas>()!.CanvasToWorld(Vector2.Zero);
        foreach (var set in CollectionController.All)
        {
            foreach (var item in set.Won)
            {
                set.onBonus.Raise(item, middle, Get<Widget>()!.WorldCenter, CollectionEffectType.Home);
                yield return Wait.Seconds(CardGapSeconds);
            }
        }
    }
}
