namespace Pelko.Game.Monsters;

/// <summary>A monster that needs no ground under it: it flies, swims, hangs or is rooted to its place.</summary>
public abstract class FloatingMonster : ObjMonster
{
    /// <summary>All that the class plays, for the content check.</summary>
    protected virtual string[] Animations => [];

    /// <summary>A gold potion makes a statue of it, which hangs where it is.</summary>
    protected virtual bool CanTurnGold => true;

    /// <summary>Of the hero's shots, only a thrown object kills it.</summary>
    protected virtual bool ShrugsOffFire => false;

    public override IEnumerable<string> FindFaults()
    {
        if (m_rigidbody is null || m_colliderMain is null || m_rig is null)
            return ["the monster needs its body, its main collider and its rig"];

        return
        [
            .. base.FindFaults(),
            .. m_rig.FindUnknownAnimations(Animations),
            .. CanTurnGold ? m_rig.FindUnknownSkins(GoldSkin) : [],
        ];
    }

    public override void SetDeadBullet(SceneObject from)
    {
        if (!ShrugsOffFire || from.Get<ObjPlayerBulletItem>() is not null)
            base.SetDeadBullet(from);
    }

    public override bool SetTurnGold() => CanTurnGold && TryGild();

    protected override void OnStart()
    {
        SetGravtiyFly();
        SetActiveZone();
    }
}
