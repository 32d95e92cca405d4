namespace Pelko.Game.Bosses;

public abstract partial class ObjBoss
{
    const float RemovalSeconds = 2;

    /// <summary>Within the killing hit, before the health bar hears of it.</summary>
    public readonly Signal onDead = new();

    /// <summary>Just before the boss is removed.</summary>
    public readonly Signal onDestroy = new();

    [Setting, RaisesKey] string m_keyBossDone = "BOSS_DEAD";

    /// <summary>A hidden effect, of which a copy is left behind.</summary>
    [Setting] SceneObject? m_Destroy;
    [Setting] SoundClip? m_soundDestroy;

    /// <summary>The boss is removed a moment after this has played to its end.</summary>
    protected virtual string DeathAnimation => "dead";

    protected virtual void SetBossDead()
    {
        Body = BodyStageType.Dead;
        StopAllRoutines();
        Owner.KillTweens();
        m_rigidbody.KillTweens();
        SetRig(DeathAnimation, force: true);
        GameController.DoTrigger(m_keyBossDone, true);
    }

    void OnRigComplete(RigEntry entry)
    {
        if (isDead && entry.Name == DeathAnimation)
            StartRoutine(ISetDeadDestroy(RemovalSeconds));
        SetRigComplete(entry);
    }

    IEnumerator<Wait> ISetDeadDestroy(float timeDelay)
    {
        yield return Wait.Seconds(timeDelay);
        SoundManager.PlaySound(m_soundDestroy);
        m_Destroy?.ShowCopyAt(m_Destroy.Position, Owner.Parent);
        onDestroy.Raise();
        Owner.Destroy();
    }
}
