/*
 * Turns each monster placed below its owner into a hidden template at start, then gives every
 * template a slot for one live copy at a time. Trigger contacts lead to Spawn or Clear as the two
 * type settings say, and Spawn starts an IAppear routine for each free slot. A slot is taken from
 * the start of that routine until its copy has gone, so a call on every contact step starts
 * nothing twice. Clear stops the routines and shrinks the copies away.
 */
namespace Pelko.Game.Objects;

/// <summary>Keeps copies of the monsters under it coming for as long as the hero is in its area.</summary>
public sealed class ObjTriggerSpawmLoop : Component
{
    public enum SpawmInsideType
    {
        PlayerEnter,
        PlayerStay,
    }

    [Flags]
    public enum ClearOutsideType
    {
        None = 0,
        PlayerExit = 1,
    }

    [Setting] SpawmInsideType m_spawmInsideType = SpawmInsideType.PlayerStay;
    [Setting] ClearOutsideType m_clearOutsideType = ClearOutsideType.PlayerExit;
    [Setting] bool m_spawmOnStart = true;
    [Setting] float m_delaySpawm = 1;

    /// <summary>The wait before anything grows or shrinks, and how long that then takes.</summary>
    [Setting] float m_delayTeleport = 0.5f;
    [Setting] float m_durationTeleport = 0.5f;
    [Setting] SceneObject? m_fxTeleport;

    readonly List<MonsterSpawmData> m_monsterSpawmData = [];

    protected override void OnStart()
    {
        foreach (var monster in Owner.GetAllInChildren<ObjMonster>(includeHidden: true))
        {
            m_monsterSpawmData.Add(new(monster));
            // IAppear calls OnActive itself once a copy has grown to full size.
            monster.m_activeOnStart = false;
            monster.SetRendererDirCloneLock();
            monster.Owner.SetActive(false);
        }
        if (m_spawmOnStart)
            Spawn();
    }

    protected override void OnTriggerBegin(Contact contact)
    {
        if (m_spawmInsideType == SpawmInsideType.PlayerEnter && contact.Other.IsHeroOrPet())
            Spawn();
    }

    /// <summary>
    /// Repeats while the contact lasts, so a slot is refilled soon after its copy dies. With
    /// PlayerEnter, a refill has to wait for the next entry.
    /// </summary>
    protected override void OnTriggerStay(Contact contact)
    {
        if (m_spawmInsideType == SpawmInsideType.PlayerStay && contact.Other.IsHeroOrPet())
            Spawn();
    }

    protected override void OnTriggerEnd(Contact contact)
    {
        if (m_clearOutsideType.HasFlag(ClearOutsideType.PlayerExit) && contact.Other.IsHeroOrPet())
            Clear();
    }

    void Spawn()
    {
        foreach (var slot in m_monsterSpawmData)
        {
            if (slot.Spawm)
                StartRoutine(IAppear(slot));
        }
    }

    IEnumerator<Wait> IAppear(MonsterSpawmData slot)
    {
        slot.m_spawmActive = true;
        yield return Wait.Seconds(m_delaySpawm);

        ShowTeleport(slot.m_spawmPoint);
        // Stored in the slot at once, so that Clear can find the copy while it is still growing.
        var monster = slot.m_monsterCurrent = slot.m_monster.Copy(Owner);
        monster.SetUnTouch();
        monster.SetUnSimulated();
        yield return Wait.Frame;

        monster.Owner.Position = slot.m_spawmPoint;
        monster.Owner.SetActive(true);
        monster.Owner.KillTweens();
        monster.Owner.LocalScale = Vector2.Zero;
        // With the default settings, a copy comes alive about 2 seconds after Spawn: 1 of delay,
        // 0.5 before the growth and 0.5 of growth.
        yield return Wait.For(Resize(monster.Owner, slot.m_spawmScale));

        // From here the copy alone keeps the slot taken. If it was destroyed while growing, the
        // slot is free again at once.
        slot.m_spawmActive = false;
        if (!monster.Exists())
            yield break;
        monster.SetTouch();
        monster.SetSimulated();
        monster.OnActive();
    }

    void Clear()
    {
        // Comes first, or a waiting routine could still make a copy after the clearing, and a
        // growing one could be activated while it shrinks.
        StopAllRoutines();
        foreach (var slot in m_monsterSpawmData)
        {
            // A slot that was still waiting is free at once, any other when its copy has gone.
            slot.m_spawmActive = false;
            var monster = slot.m_monsterCurrent;
            if (!monster.Exists())
                continue;
            ShowTeleport(monster.Position);
            monster.SetUnTouch();
            monster.SetUnSimulated();
            // Ends a growth that is still under way, which would pull the scale against the
            // shrinking.
            monster.Owner.KillTweens();
            ShrinkAway(monster.Owner);
        }
    }

    void ShowTeleport(Vector2 position)
    {
        if (m_fxTeleport is not null)
            ShrinkAway(m_fxTeleport.ShowCopyAt(position, Owner));
    }

    void ShrinkAway(SceneObject target) => Resize(target, Vector2.Zero).OnComplete(() => target.Destroy());

    Tween Resize(SceneObject target, Vector2 scale) =>
        target.TweenScale(scale, m_durationTeleport).Linear().Delayed(m_delayTeleport);

    /// <summary>A placed monster, kept hidden as a template, and its one live copy.</summary>
    sealed class MonsterSpawmData(ObjMonster monster)
    {
        public readonly ObjMonster m_monster = monster;
        public readonly Vector2 m_spawmPoint = monster.Position;
        public readonly Vector2 m_spawmScale = monster.Owner.LocalScale;
        public bool m_spawmActive;
        public ObjMonster? m_monsterCurrent;

        /// <summary>
        /// The flag covers the delay, when there is no copy yet; the second test covers the copy's
        /// life, including the time it takes to shrink.
        /// </summary>
        public bool Spawm => !m_spawmActive && !m_monsterCurrent.Exists();
    }
}
