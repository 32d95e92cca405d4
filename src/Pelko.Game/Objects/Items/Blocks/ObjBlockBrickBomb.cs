namespace Pelko.Game.Objects;

/// <summary>Blows up a moment after any hit, setting off the blocks round it and killing the monsters on it.</summary>
public sealed class ObjBlockBrickBomb : ObjBlock
{
    // In block sizes. The wider box takes in the eight neighbouring cells and no more.
    const float BlockReach = 2.9f;
    const float MonsterReach = BlockReach / 2;

    /// <summary>From the end of the bump to the blast.</summary>
    [Setting] float m_timeDelay = 0.05f;

    /// <summary>From any other hit to the blast: the pace of a chain.</summary>
    [Setting] float m_timeDelayAfter = 0.15f;
    [Setting(Required = true)] LayerMask m_layerBlock;
    [Setting(Required = true)] LayerMask m_layerMonster;

    // The bump ends, and so allows hits again, before the blast.
    bool m_isLit;

    public override void SetBlockTriggerBottom(ObjPlayerController player) => Light(up: true);

    public override void SetBlockTriggerExplode() => Light(up: false);

    public override void SetBlockTriggerDestroy() => Light(up: false);

    void Light(bool up)
    {
        if (m_isLit || !TryTakeHit())
            return;
        m_isLit = true;
        StartRoutine(ISetBlockBoom(up));
    }

    IEnumerator<Wait> ISetBlockBoom(bool up)
    {
        SetBlockUnHide();
        if (up)
        {
            SetBlockUp();
            yield return Wait.Seconds(TIME_TRIGGER_UP);
        }

        var blocks = GetOverlapBoxAll2D(BlockReach, m_layerBlock);
        var monsters = GetOverlapBoxAll2D(MonsterReach, m_layerMonster);
        yield return Wait.Seconds(up ? m_timeDelay : m_timeDelayAfter);

        foreach (var caught in blocks)
        {
            if (caught.Exists() && caught.GetInParents<ObjBlock>() is { Destroyed: false } block && block != this)
                block.SetBlockTriggerExplode();
        }
        foreach (var caught in monsters)
        {
            if (caught.Exists() && caught.GetInParents<ObjMonster>() is { Dead: false } monster)
                monster.SetDead(Owner, true, true);
        }
        SetBlockDestroy();
    }

    List<SceneObject> GetOverlapBoxAll2D(float reach, LayerMask mask)
    {
        List<Collider> found = [];
        Probe.BoxAll(Position, m_sizeBlock * reach, mask, found);
        return found.ConvertAll(collider => collider.Owner);
    }
}
