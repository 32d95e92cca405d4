/*
 * Removes itself at the start if its key is already stored; otherwise it waits for the hero or a
 * pet, announces the gem, stores the key and goes.
 */
namespace Pelko.Game.Home;

/// <summary>A gem in a level. Once it has been found it never comes back.</summary>
public sealed class ObjItemGem : Component, ICheckedSettings
{
    const string KEY = "Gem-Level-";

    [Setting] string m_id = "0";
    [Setting] int m_count = 1;
    [Setting] SoundClip? m_soundCollect;
    [Setting] SceneObject? m_effect;

    /// <summary>
    /// Id "0" in level 3 gives "Gem-Level-0-3", so an id needs to be unique only within its level.
    /// </summary>
    public string ID => $"{KEY}{m_id}-{MainModel.gameInfo!.level}";

    bool IsFound => QPlayerPrefs.GetValueExist(ID);

    public IEnumerable<string> FindFaults()
    {
        if (this.FindInSameTree<ObjItemGem>().Count(gem => gem.m_id == m_id) > 1)
            yield return $"Another gem has the id \"{m_id}\": finding one would take away both.";
    }

    protected override void OnStart()
    {
        if (IsFound)
            Owner.Destroy();
    }

    protected override void OnTriggerBegin(Contact contact)
    {
        // The key is checked again because a second contact can come before the destroyed gem is
        // gone.
        if (!contact.Other.IsHeroOrPet() || IsFound)
            return;
        SoundManager.PlaySound(m_soundCollect);
        m_effect?.ShowCopyAt(Position, Owner.Parent);
        GemController.SetCollect(m_count, Position);
        QPlayerPrefs.SetValue(ID, true);
        Owner.Destroy();
    }
}
