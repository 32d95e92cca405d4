namespace Pelko.Game.Bosses;

public sealed partial class ObjBossUFO
{
    /// <summary>Each bomb drops this many seconds quicker than the one before it.</summary>
    const float BombLeadSeconds = 0.5f;

    readonly List<ObjectUFOBomb> m_bombs = [];

    /// <summary>Seconds from the summon until the bombs are cleared.</summary>
    [Setting] float m_thirdStateTime = 10;

    /// <summary>How far above the first of their places the bombs appear.</summary>
    [Setting] float m_bombYStartPos = 10;

    /// <summary>Seconds of the first bomb's drop, and of the summon's sound.</summary>
    [Setting] float m_bombMoveTime = 3;

    /// <summary>Where the bombs stop.</summary>
    [Setting, WorldPoint] Vector2[] spawnPositions = [];
    [Setting(Required = true)] SceneObject m_bomb = null!;
    [Setting] SoundClip? m_audioSummon;

    bool m_summoning;
    SceneObject? m_soundSummon;

    public override IEnumerable<string> FindFaults()
    {
        foreach (var fault in base.FindFaults())
            yield return fault;
        if (DropSeconds(spawnPositions.Length - 1) <= 0)
            yield return "it has so many spawnPositions that its last bomb has no time to drop";
    }

    void DoThirdState()
    {
        m_state = State.State_3;
        Body = BodyStageType.Weak;
    }

    void Summon()
    {
        m_summoning = true;
        SetRig(m_rig, SummonAnimation, loop: true);
        foreach (var (index, place) in spawnPositions.Index())
        {
            var start = place.WithY(spawnPositions[0].Y + m_bombYStartPos);
            var bomb = m_bomb.ShowCopyAt(start, Owner.Parent).Get<ObjectUFOBomb>()!;
            bomb.Init(place, DropSeconds(index));
            m_bombs.Add(bomb);
        }

        StopSummonSound();
        m_soundSummon = SoundManager.PlaySound(m_audioSummon, loop: true);
        After(Wait.Seconds(m_bombMoveTime), StopSummonSound);
        After(Wait.Seconds(m_thirdStateTime), () => DoFourthState(playIdleAnim: true));
    }

    float DropSeconds(int index) => m_bombMoveTime - BombLeadSeconds * index;

    void StopSummonSound()
    {
        if (m_soundSummon.Exists())
            m_soundSummon.Destroy();
    }

    void DestroyAllBombs()
    {
        foreach (var bomb in m_bombs)
        {
            if (bomb.Exists() && !bomb.Hitted)
                bomb.Dead();
        }
        m_bombs.Clear();
    }
}
