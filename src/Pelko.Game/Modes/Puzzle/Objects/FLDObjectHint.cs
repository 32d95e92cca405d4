/*
 * A hint signal sets the hand looping along m_path, and the start of a stroke ends the loop and
 * hides the object until the next hint.
 */
namespace Pelko.Game.Modes;

/// <summary>A hand that traces a solution until the player begins to draw.</summary>
public sealed class FLDObjectHint : Component
{
    const float TraceSeconds = 2;

    [Setting(Required = true)] Vector2[] m_path = [];
    [Setting(Required = true)] Polyline m_line = null!;
    [Setting(Required = true)] SceneObject m_hand = null!;

    protected override void OnCreate()
    {
        Listen(FLDGameController.hintEvt, Show);
        Listen(FLDGameController.activePlayerEvt, (_, _, _) => Hide());
        m_line.Points = m_path;
        Hide();
    }

    void Show()
    {
        // A repeated hint would otherwise start a second tween on a hand that is still moving.
        m_hand.KillTweens();
        m_hand.Position = m_path[0];
        Owner.SetActive(true);
        m_hand.TweenPath(m_path, TraceSeconds).Linear().Looped(LoopKind.Restart);
    }

    void Hide()
    {
        m_hand.KillTweens();
        Owner.SetActive(false);
    }
}
