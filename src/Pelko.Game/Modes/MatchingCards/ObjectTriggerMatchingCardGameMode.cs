namespace Pelko.Game.Modes;

/// <summary>The zone that starts one matching-card game, at the hero's touch or at its key.</summary>
public sealed class ObjectTriggerMatchingCardGameMode : Component
{
    [Setting, HearsKey] string m_key = "";

    /// <summary>What invites the player; it goes when the game starts.</summary>
    [Setting] SceneObject? m_lure;

    bool m_triggered;

    public bool HasStarted { get; private set; }

    protected override void OnCreate() => Listen(GameController.triggerEvent, (key, _) => OnTrigger(key));

    protected override void OnTriggerBegin(Contact contact)
    {
        if (contact.Other.HasTag(Tags.Player))
            OnTrigger(m_key);
    }

    void OnTrigger(string key)
    {
        if (key != m_key || m_triggered)
            return;
        m_triggered = true;
        // The game's popup never queues behind another, and without it nothing would thaw the level.
        After(Wait.Until(() => !PopupManager.GotPopup), StartGame);
    }

    void StartGame()
    {
        HasStarted = true;
        m_lure?.SetActive(false);
        MainModel.isAddTimeMatchingCard = false;
        GameController.TriggerMatchingCardGameMode();
    }
}
