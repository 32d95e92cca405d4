namespace Pelko.Game.Objects;

/// <summary>Shown for an instant as a block bumps or breaks, to throw off the monsters that stand on it.</summary>
public sealed class ObjBlockTop : Component, ICheckedSettings
{
    [Setting] SoundClip? m_soundStun;

    public IEnumerable<string> FindFaults()
    {
        if (!Owner.IsActiveSelf)
            yield return "a top sensor must start active, or it hides itself during the first bump";
    }

    protected override void OnStart() => Owner.SetActive(false);

    protected override void OnTriggerBegin(Contact contact)
    {
        if (contact.Other.GetInParents<ObjMonster>() is not { BlockTrigger: true, Dead: false } monster)
            return;
        monster.SetDead(Owner, true, true);
        SoundManager.PlaySound(m_soundStun);
    }
}
