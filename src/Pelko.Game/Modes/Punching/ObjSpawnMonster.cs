/*
 * Runs a chain of spawn cycles from the start event to the completion event. OnSpawn sets
 * canSpawn, OnFrame sees it and starts ICycle, and ICycle clears it, sends a batch, pauses and
 * sets it again. When _tmpTotalMonsters reaches the limit, OnFrame instead waits until CountKills
 * finds monsters gone, and then starts the next cycle itself. Before the first start event nothing
 * is sent, because canSpawn is still false and the total is below a positive limit.
 */
namespace Pelko.Game.Modes;

/// <summary>
/// Sends monsters into the arena in its own direction, in batches that grow and come faster as the bout goes on. It
/// waits once it has sent its limit, until punches have thinned them out.
/// </summary>
public sealed class ObjSpawnMonster : Component, ICheckedSettings
{
    const float FirstBatchSeconds = 1.8f;
    const float MonsterGapSeconds = 0.75f;
    const float SpeedSpread = 0.4f;
    const float BatchGrowthPeriod = 5;
    const int LeastBatch = 1;
    const int MostBatch = 5;

    [Setting] DirectionX m_direction = DirectionX.Left;
    [Setting] List<SceneObject> m_monstersPool = [];
    [Setting] SceneObject[] m_boostersPool = [];
    [Setting] int m_monstersLimit = 20;
    [Setting] float m_monsterSpawnDelay = 1.5f;
    [Setting] float m_monsterSpawnRatioDelay = 0.15f;
    [Setting] float m_monsterSpawnMinDelay = 0.5f;
    [Setting] float m_monsterSpeedRatio = 1;
    [Setting] float m_monsterSpeedStep = 1;
    [Setting] float m_monsterMaxSpeed = 10;
    [Setting] float increaseMonsterSpeedCountDown = 15;
    [Setting] float generateIncreaseLimitTime = 5;
    [Setting] int generateLimit = 1;

    readonly List<ObjMonster?> m_monsters = [];
    /// <summary>
    /// Counts monsters sent, not those alive, until OnFrame sets it back to the number still
    /// listed.
    /// </summary>
    float _tmpTotalMonsters;
    float _tmpSpawnDelay;
    float _tmpCountDown;
    bool canSpawn;
    bool m_stop;
    bool canSpawnBooster = true;

    public IEnumerable<string> FindFaults()
    {
        if (m_boostersPool.Length is not (0 or 2))
            yield return "the booster pool holds the speed booster and the coin booster, or nothing";
        foreach (var monster in m_monstersPool)
        {
            if (monster.Get<ObjMonster>() is null)
                yield return $"{monster.Name} in the monster pool is no monster";
        }
    }

    protected override void OnStart()
    {
        Listen(GameController.onSpawnMonsterMonkeyPunchGameMode, OnSpawn);
        Listen(GameController.onSpawnBoosterMonkeyPunch, OnSpawnBooster);
        Listen(GameController.onCompleteMonkeyPunchGameMode, OnComplete);
    }

    void OnSpawn()
    {
        canSpawn = canSpawnBooster = true;
        m_stop = false;
        // Keeps the delay and the countdown of this moment: the first caps the delay later on, the
        // second refills the countdown.
        _tmpSpawnDelay = m_monsterSpawnDelay;
        _tmpCountDown = increaseMonsterSpeedCountDown;
        _tmpTotalMonsters = 0;
    }

    protected override void OnFrame()
    {
        if (m_stop)
            return;
        if (canSpawn)
        {
            StartRoutine(ICycle());
            return;
        }
        if (_tmpTotalMonsters < m_monstersLimit)
            return;
        CountKills();
        // With a limit of 20 and three monsters gone, 17 stay listed; the total becomes 17 and a
        // new cycle may send more.
        if (m_monsters.Count < m_monstersLimit)
        {
            _tmpTotalMonsters = m_monsters.Count;
            StartRoutine(ICycle());
        }
    }

    /// <summary>Takes the monsters that are gone off the list, and counts each as a kill, once.</summary>
    public void CountKills() => MainModel.totalKillMonkeyPunch += m_monsters.RemoveAll(monster => !monster.Exists());

    IEnumerator<Wait> ICycle()
    {
        // Cleared before the first wait, or OnFrame would start another cycle on the next frame.
        canSpawn = false;
        // The limit is checked before a batch and not within it, so 19 sent and a batch of 5 make
        // 24.
        if (_tmpTotalMonsters >= m_monstersLimit)
            yield break;
        yield return Wait.Seconds(FirstBatchSeconds);
        if (m_stop)
            yield break;
        for (var i = 0; i < generateLimit; i++)
        {
            SpawnOne();
            yield return Wait.Seconds(MonsterGapSeconds);
        }

        // Only the pauses at the end of a cycle count down. From 5 with pauses of 1.5 it is at -1
        // after four cycles, so the fifth raises the batch, after sending its own. A batch of 1
        // grows by 2 or 3, and 5 is the most.
        if (generateIncreaseLimitTime <= 0)
        {
            generateIncreaseLimitTime = BatchGrowthPeriod;
            generateLimit = Math.Clamp(generateLimit + Rng.Range(2, 4), LeastBatch, MostBatch);
        }
        if (increaseMonsterSpeedCountDown <= 0)
        {
            increaseMonsterSpeedCountDown = _tmpCountDown;
            // The first step takes the delay from 1.5 to 1.35 and the speed ratio from 1 to 2.
            // Math.Max keeps the upper bound from falling below the lower one, for which
            // Math.Clamp would throw.
            m_monsterSpawnDelay = Math.Clamp(m_monsterSpawnDelay - m_monsterSpawnRatioDelay, m_monsterSpawnMinDelay,
                Math.Max(m_monsterSpawnMinDelay, _tmpSpawnDelay));
            m_monsterSpeedRatio = Math.Clamp(m_monsterSpeedRatio + m_monsterSpeedStep, 1, Math.Max(1, m_monsterMaxSpeed));
        }
        var pause = m_monsterSpawnDelay;
        yield return Wait.Seconds(pause);
        increaseMonsterSpeedCountDown -= pause;
        generateIncreaseLimitTime -= pause;
        canSpawn = true;
    }

    void SpawnOne()
    {
        if (m_monstersPool.Count == 0)
            return;
        var copy = Rng.Pick(m_monstersPool).Copy(Owner);
        copy.LocalPosition = Vector2.Zero;
        copy.SetActive(true);
        var monster = copy.Get<ObjMonster>()!;
        monster.SetRendererDirChange(m_direction);
        // A ratio of 1 gives speeds from 0.6 to 1.4, so the monsters of a batch do not move in
        // step.
        monster.SetObjSpeed(Rng.Range(m_monsterSpeedRatio - SpeedSpread, m_monsterSpeedRatio + SpeedSpread));
        m_monsters.Add(monster);
        _tmpTotalMonsters++;
    }

    void OnSpawnBooster()
    {
        if (!canSpawnBooster || m_boostersPool.Length == 0)
            return;
        var booster = m_boostersPool[Rng.Range(0, 2)].Copy();
        // The list can still hold monsters that are gone, so the first one that exists carries the
        // booster. As its child, the booster is found by ObjPunchHitArea when the monster is
        // struck. With no carrier it is shown on its own.
        if (m_monsters.FirstOrDefault(monster => monster.Exists()) is { } carrier)
        {
            booster.SetParent(carrier.Owner);
            booster.LocalPosition = Vector2.Zero;
        }
        booster.SetActive(true);
        // One booster a bout; OnSpawn allows the next.
        canSpawnBooster = false;
    }

    void OnComplete()
    {
        canSpawn = false;
        m_stop = true;
        // A cycle left running could still send monsters and set canSpawn again.
        StopAllRoutines();
        // Has to come before the list is cleared, or the kills not yet counted would be lost.
        // Monsters still alive are dropped uncounted.
        CountKills();
        m_monsters.Clear();
    }
}
