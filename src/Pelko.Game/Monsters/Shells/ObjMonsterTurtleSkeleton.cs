namespace Pelko.Game.Monsters;

/// <summary>A turtle that, if it is placed hidden, can be picked up and thrown until it has once walked.</summary>
public sealed class ObjMonsterTurtleSkeleton : ObjMonsterTurtle
{
    /// <summary>The child by which the hero picks it up.</summary>
    [Setting] ObjItemBullet? m_itemBullet;

    protected override BodyStageType WaitingStage => BodyStageType.Hide;
    protected override bool StartsArenaWithDelay => false;

    public override bool OnMonkeyPunchKillBehaviour(bool isClearMap)
    {
        base.OnMonkeyPunchKillBehaviour(isClearMap);
        UpdateMarker();
        return true;
    }

    protected override void OnStart()
    {
        UpdateMarker();
        base.OnStart();
        if (IsHiding)
            Doze();
    }

    protected override void ComeOut()
    {
        base.ComeOut();
        UpdateMarker();
    }

    void UpdateMarker() => m_itemBullet?.Owner.SetActive(IsHiding);
}
