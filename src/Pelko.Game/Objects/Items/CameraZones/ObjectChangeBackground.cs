namespace Pelko.Game.Objects;

/// <summary>A zone with another area's backdrop, shown while the hero or the pet that carries him is in it.</summary>
public sealed class ObjectChangeBackground : Component
{
    [Setting] AreaGame m_inAreaGame = AreaGame.Spring;
    [Setting] AreaGame m_outAreaGame = AreaGame.Cloud;
    [Setting] float m_fadeTime = 1;

    bool m_gameFinished;
    bool m_playerDead;
    ObjPet? m_pet;

    /// <summary>A ride has ended in here, and pets count no more.</summary>
    bool m_petFinish;

    /// <summary>The inside backdrop is shown.</summary>
    bool m_backgroundChangeTrigger;

    bool CarriesHero => m_pet.Exists() && m_pet.GotPlayer;

    protected override void OnCreate()
    {
        Listen(GameController.onPlayerFlag, OnGameFinish);
        Listen(GameController.onPlayerHurt, OnPlayerDead);
        Listen(GameController.updateRevivalCameraEvent, OnUpdateCameraRevival);
    }

    protected override void OnTriggerBegin(Contact contact)
    {
        if (!Counts(contact.Other))
            return;
        if (contact.Other.HasTag(Tags.Pet))
        {
            m_pet = contact.Other.GetInParents<ObjPet>();
            if (!CarriesHero)
                return;
        }
        Show(inside: true);
    }

    protected override void OnTriggerEnd(Contact contact)
    {
        if (!Counts(contact.Other))
            return;
        if (contact.Other.HasTag(Tags.Pet))
        {
            m_petFinish = m_pet.Exists() && m_pet.Stop;
            m_pet = null;
            if (!m_petFinish)
                Show(inside: false);
        }
        else if (!CarriesHero)
        {
            Show(inside: false);
        }
    }

    bool Counts(Collider other) =>
        !m_gameFinished && !m_playerDead && (other.HasTag(Tags.Player) || (other.HasTag(Tags.Pet) && !m_petFinish));

    void Show(bool inside)
    {
        if (m_backgroundChangeTrigger == inside)
            return;
        m_backgroundChangeTrigger = inside;
        GameController.ChangeBackground(inside ? m_inAreaGame : m_outAreaGame, m_fadeTime);
    }

    void OnGameFinish() => m_gameFinished = true;

    void OnPlayerDead(bool isDead) => m_playerDead = isDead;

    void OnUpdateCameraRevival(Vector2 savePoint)
    {
        m_playerDead = false;
        // One who died in here was never heard leaving.
        if (!Get<Collider>()!.Bounds.Contains(savePoint))
            Show(inside: false);
    }
}
