namespace Pelko.Game.Bosses;

// The second attack: volleys of three stones, which appear over the hero and fly down aslant.
public sealed partial class ObjBossRock
{
    const string HandAnimation = "hand";
    const float VolleyDelaySeconds = 3;
    const float StoneGrowSeconds = 1;
    const float OuterStoneRise = 2;
    const int SideDraws = 99;

    /// <summary>Seconds from a stone's marker to the stone.</summary>
    [Setting] float m_stoneSpawmDelay = 1;

    /// <summary>How far to the hero's side the middle stone appears.</summary>
    [Setting] float m_stoneSpawmX = 3;

    /// <summary>How far above the boss the middle stone appears.</summary>
    [Setting] float m_stoneSpawmY = 5;

    /// <summary>From the middle stone to each outer one.</summary>
    [Setting] float m_stoneOffsetX = 3;
    [Setting] float m_stoneSpeed = 10;

    /// <summary>Volleys in a cycle.</summary>
    [Setting] int m_stoneWave = 2;
    [Setting(Required = true)] ObjectEnemyBullet m_bulletStone = null!;
    [Setting(Required = true)] SceneObject m_fxBulletSpawm = null!;

    int m_stoneWaveRemain;

    /// <summary>The hero's place, on the boss's own level.</summary>
    Vector2 StoneTarget => new(m_playerController.Centre.Position.X, Position.Y);

    IEnumerator<Wait> ISetBossAction02(bool stoneWaveRemainReset)
    {
        Body = BodyStageType.Strong;
        if (stoneWaveRemainReset)
            m_stoneWaveRemain = m_stoneWave;
        yield return Wait.Seconds(VolleyDelaySeconds);
        SetRig(HandAnimation);
    }

    void SetAction02Attack()
    {
        var dir = int.IsOddInteger(Rng.Range(0, SideDraws)) ? DirectionX.Right : DirectionX.Left;
        if (!GetCheckAction02Attack(dir))
            dir = dir.Opposite;
        StartRoutine(ISetAction02AttackStone(dir, DirectionX.None, 0));
        StartRoutine(ISetAction02AttackStone(dir, DirectionX.Left, OuterStoneRise));
        StartRoutine(ISetAction02AttackStone(dir, DirectionX.Right, OuterStoneRise));
    }

    /// <summary>Whether no ground is in the way of a volley from that side.</summary>
    bool GetCheckAction02Attack(DirectionX dir)
    {
        return IsClear(0) && IsClear(-m_stoneOffsetX) && IsClear(m_stoneOffsetX);

        bool IsClear(float offsetX) =>
            Probe.Line(StoneTarget, StoneTarget + StoneLine(dir) + Vector2.Right * offsetX, m_layerGround) is null;
    }

    /// <summary>From the target to the middle stone.</summary>
    Vector2 StoneLine(DirectionX dir) => new(m_stoneSpawmX * dir.Sign, m_stoneSpawmY);

    IEnumerator<Wait> ISetAction02AttackStone(DirectionX dir, DirectionX dirOffset, float offsetY)
    {
        var point = StoneTarget + StoneLine(dir) + new Vector2(m_stoneOffsetX * dirOffset.Sign, offsetY);
        yield return Wait.Frame;
        m_fxBulletSpawm.ShowCopyAt(point, Owner.Parent);
        yield return Wait.Seconds(m_stoneSpawmDelay);

        var stone = m_bulletStone.Owner.ShowCopyAt(point, Owner.Parent);
        var scale = stone.LocalScale;
        stone.LocalScale = Vector2.Zero;
        stone.TweenScale(scale, StoneGrowSeconds)
            .OnComplete(() => stone.Get<ObjectEnemyBullet>()!.Init(-StoneLine(dir), m_stoneSpeed, this));
    }
}
