/*
 * Slides a widget between X = 0 and a closed place one scaled width to the left. A subclass calls
 * PlaceClosed first, then Slide for each move. Hiding for the mini-games is separate: it switches
 * the whole owner off and on.
 */
namespace Pelko.Game.Meta;

/// <summary>A part of the game screen that slides in from its left edge, and makes way for the mini-games.</summary>
public abstract class EdgeDrawer : Component
{
    [Setting(Required = true)] Widget m_group = null!;
    [Setting] float m_timeMove = 0.25f;

    float ClosedX => -m_group.Size.X * m_group.Owner.LocalScale.X;

    protected void PlaceClosed() => m_group.AnchoredPosition = m_group.AnchoredPosition with { X = ClosedX };

    protected Tween Slide(bool open)
    {
        // A slide still under way is stopped first, so that two tweens do not pull at the same X.
        m_group.Owner.KillTweens();
        return m_group.TweenAnchoredX(open ? 0 : ClosedX, m_timeMove).Linear().InRealTime();
    }

    protected void HideDuringMiniGames()
    {
        Listen(GameController.onTriggerMonkeyPunchGameMode, Hide);
        Listen(GameController.onTriggerMatchingCardGameMode, Hide);
        Listen(GameController.onCompleteMonkeyPunchGameMode, Show);
        Listen(GameController.onCompleteMatchingCardGameMode, Show);
        Listen(MiniGameController.activeUIEvent, puzzling => Owner.SetActive(!puzzling));
    }

    protected void Hide() => Owner.SetActive(false);

    void Show() => Owner.SetActive(true);
}
