/*
 * Starts the lucky-chest game at the hero's first touch: it gives the score, shows it as flying
 * text if so set, tells the controller to begin, and destroys itself.
 */
namespace Pelko.Game.Modes;

/// <summary>The key that begins a lucky-chest game.</summary>
public sealed class ObjLuckyChestKey : Component
{
    [Setting(Required = true)] LuckyChestModeController m_controller = null!;
    [Setting] SoundClip? m_soundGet;
    [Setting] int m_scoreCollect = 100;
    [Setting] SceneObject? m_scoreRewardTxt;
    [Setting] bool m_isToggleText;
    [Setting] SceneObject? m_textSpawnPOS;
    [Setting] float m_scoreTextSize = 0.8f;

    bool m_Trigger;

    protected override void OnTriggerBegin(Contact contact)
    {
        if (m_Trigger || !contact.Other.HasTag(Tags.Player))
            return;
        // Set before anything is given, so that a further contact cannot add the score or start
        // the game again.
        m_Trigger = true;
        SoundManager.PlaySound(m_soundGet);
        if (m_isToggleText)
        {
            // Beside the key in the tree, to outlive it.
            var start = (m_textSpawnPOS ?? Owner).Position;
            TextFlyEffect.Spawn(m_scoreRewardTxt, m_scoreCollect, start, Owner.Parent, m_scoreTextSize);
        }
        GameController.EarnsScore(m_scoreCollect);
        m_controller.SetChestMainStart();
        Owner.Destroy();
    }
}
