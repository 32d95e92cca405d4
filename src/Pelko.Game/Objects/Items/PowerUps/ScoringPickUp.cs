namespace Pelko.Game.Objects;

/// <summary>A pick-up that is worth points and is taken once, however many contacts a step brings.</summary>
public abstract class ScoringPickUp : Component
{
    [Setting] protected int m_scoreCollect;

    /// <summary>Whether the points float up as a text.</summary>
    [Setting] bool m_isToggleText;
    [Setting] SceneObject? m_scoreRewardTxt;
    [Setting] float m_scoreTextSize = 0.8f;

    /// <summary>The template of the sparkle that is left behind; it removes itself.</summary>
    [Setting] SceneObject? m_effect;

    protected bool m_stop;

    protected void PayAndVanish(Vector2 textPosition)
    {
        m_stop = true;
        GameController.EarnsScore(m_scoreCollect);
        if (m_isToggleText)
            TextFlyEffect.Spawn(m_scoreRewardTxt, m_scoreCollect, textPosition, Owner.Parent, m_scoreTextSize);
        m_effect?.ShowCopyAt(Position, Owner.Parent);
        Owner.Destroy();
    }
}
