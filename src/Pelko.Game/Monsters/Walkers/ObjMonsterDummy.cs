namespace Pelko.Game.Monsters;

/// <summary>A practice target. It never hurts the hero, and only flashes at what would kill another walker.</summary>
public sealed class ObjMonsterDummy : GroundMonster
{
    const string ANIM_DEAD = "dead";

    [Setting] HurtFlashEffect? m_hurtFlash;

    protected override bool StartsArenaWithDelay => false;
    protected override string[] Animations => [ANIM_IDLE, ANIM_MOVE, ANIM_DEAD];

    protected override void OnStomped(ObjPlayerController hero) => Flinch();

    protected override void OnTouched(ObjPlayerController hero) => Log.Info("[Dummy] Player Hurt!!");

    protected override void OnOverpowered(SceneObject from, bool stomped) => Flinch();

    protected override void SetBodyDeadStatic() => SetBodyDeadAnimated(ANIM_DEAD);

    void Flinch()
    {
        Log.Info("[Dummy] Dead!!");
        m_hurtFlash?.Flash();
    }
}
