/*
 * Answers a punch's wave in one of two ways: it dies, or it starts a routine that sprouts a twin
 * to each side and then dies itself. The twins are marked so that the next wave kills them instead
 * of splitting them again.
 */
namespace Pelko.Game.Monsters;

/// <summary>The plain walker. A punch's shock wave splits it in two.</summary>
public sealed class ObjMonsterMushroom : GroundMonster
{
    const string ANIM_DEAD = "dead";
    const int Offspring = 2;
    const float SplitDelay = 0.15f;
    const float WiltDelay = 0.1f;
    const float FarthestHop = 2;
    const float HopHeight = 1;
    const float HopSeconds = 0.4f;

    /// <summary>A wave kills it instead.</summary>
    [Setting] public bool NotDoubleOnDead;

    bool m_hasSplit;

    protected override string[] Animations => [ANIM_IDLE, ANIM_MOVE, ANIM_DEAD];
    protected override bool CanTurnGold => true;

    public override bool OnMonkeyPunchKillBehaviour(bool isClearMap)
    {
        if (isClearMap || NotDoubleOnDead)
            SetDead(Owner, stunX: false, stunUp: true);
        else if (!m_hasSplit)
            StartRoutine(IDoubleMonsters(Offspring));
        return true;
    }

    protected override void SetBodyDeadStatic() => SetBodyDeadAnimated(ANIM_DEAD);

    IEnumerator<Wait> IDoubleMonsters(int quantity)
    {
        // Set before the wait, so that another wave during the split starts no second one.
        m_hasSplit = true;
        yield return Wait.Seconds(SplitDelay);
        // Something else may have killed it during the wait, and then no twins come out.
        if (Dead)
            yield break;

        for (var i = 0; i < quantity; i++)
            Sprout(i % 2 == 0 ? DirectionX.Right : DirectionX.Left);
        yield return Wait.Seconds(WiltDelay);
        SetDead(Owner, stunX: false, stunUp: false);
    }

    void Sprout(DirectionX side)
    {
        var twin = CreateTwin<ObjMonsterMushroom>();
        twin.NotDoubleOnDead = true;
        twin.SetRendererDirChange(side);

        // The twin of a statue already looks like one, and must not hurt.
        if (m_golded)
            twin.SetTurnGold();

        // For the left side, a roll of 1.5 lands the twin 1.5 units to the left, at the height it
        // started from.
        var landing = twin.Position + new Vector2(Rng.Range(0, FarthestHop) * side.Sign, 0);
        twin.Owner.TweenJump(landing, HopHeight, HopSeconds);
    }
}
