namespace Pelko.Game.Tests.Bosses;

/// <summary>A boss that only stands there, and whose stage and start key are left to a test.</summary>
[RaisesKey("BOSS_START")]
public sealed class PracticeBoss : ObjBoss
{
    [Setting] bool m_hasIntro;

    public int Fights { get; private set; }

    public int Health => m_healthRemain;

    protected override bool HasIntro => m_hasIntro;

    protected override IEnumerable<string> Animations => ["idle"];

    protected override string DeathAnimation => "attack";

    public void Become(BodyStageType stage) => Body = stage;

    public Routine Stun(float seconds) => StartRoutine(ISetBossStunTime(seconds));

    protected override void SetSpecialStart()
    {
        UseOwnGravity();
        SetRig("idle", loop: true);
    }

    protected override void SetBossFight() => Fights++;
}
