/*
 * Hides its listed objects when enabled, until SetTrigger shows them for good. The player's
 * contact leads there in Collider mode and the trigger event in Key mode. Once m_isShowMonsters is
 * set, further calls do nothing.
 */
namespace Pelko.Game.Objects;

/// <summary>Keeps objects hidden until the hero comes in, or until its key is raised with either flag.</summary>
public sealed class ObjectSpawnTrigger : Component
{
    public enum SpawmTriggerType
    {
        Collider,
        Key,
    }

    [Setting] SpawmTriggerType m_spawmTrigger;
    [Setting] Collider? m_colliderTrigger;
    [Setting, HearsKey] string m_key = "spawm";
    [Setting] SceneObject?[] m_listOfMonsters = [];

    bool m_isShowMonsters;

    public bool SpawmTriggerKey => m_spawmTrigger == SpawmTriggerType.Key;

    public void SetTrigger()
    {
        if (m_isShowMonsters)
            return;
        m_isShowMonsters = true;
        ShowListed(true);
    }

    protected override void OnEnable()
    {
        // Without this test, switching the component off and on after the reveal would hide the
        // objects again.
        if (!m_isShowMonsters)
            ShowListed(false);
    }

    protected override void OnStart()
    {
        m_colliderTrigger?.Enabled = !SpawmTriggerKey;
        if (SpawmTriggerKey)
            Listen(GameController.triggerEvent, SetTriggerKey);
    }

    protected override void OnTriggerBegin(Contact contact)
    {
        // The mode is tested here too, because m_colliderTrigger may be unset and then OnStart has
        // no collider to switch off.
        if (!SpawmTriggerKey && contact.Other.HasTag(Tags.Player))
            SetTrigger();
    }

    void SetTriggerKey(string key, bool value)
    {
        if (key == m_key)
            SetTrigger();
    }

    void ShowListed(bool shown)
    {
        foreach (var each in m_listOfMonsters)
        {
            if (each.Exists())
                each.SetActive(shown);
        }
    }
}
