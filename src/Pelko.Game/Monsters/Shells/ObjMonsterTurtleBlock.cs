namespace Pelko.Game.Monsters;

/// <summary>A turtle whose kicked shell never turns back: it smashes blocks, and is wrecked by anything else.</summary>
public sealed class ObjMonsterTurtleBlock : ObjMonsterTurtle
{
    /// <summary>The child with the <see cref="ObjMonsterBlockDestroy"/>, shown from a kick until it ends.</summary>
    [Setting(Required = true)] SceneObject m_blockDestroy = null!;

    protected override bool TurnsAtWalls => !IsSliding;

    /// <summary>The breaker has met a block and broken it, or has met something that does not break.</summary>
    public void OnBlockDestroy(bool blockDestroy)
    {
        if (!blockDestroy)
            SetDead(Owner, stunX: true, stunUp: true);
    }

    protected override void OnStart()
    {
        base.OnStart();
        m_blockDestroy.SetActive(false);
    }

    protected override void Kick(ObjPlayerController hero)
    {
        base.Kick(hero);
        m_blockDestroy.SetActive(true);
    }

    protected override void Withdraw()
    {
        base.Withdraw();
        m_blockDestroy.SetActive(false);
    }

    protected override void ComeOut()
    {
        base.ComeOut();
        m_blockDestroy.SetActive(false);
    }
}
