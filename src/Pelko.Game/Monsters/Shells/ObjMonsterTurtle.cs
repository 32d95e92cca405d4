namespace Pelko.Game.Monsters;

/// <summary>A shell monster off which fireballs bounce. Only a thrown object is heavy enough.</summary>
public class ObjMonsterTurtle : ShellMonster
{
    protected override (string In, string Move, string Idle) Loops => ("idle_hit", "run", "chopmat");

    public override void SetDeadBullet(SceneObject from)
    {
        if (from.Get<ObjPlayerBulletItem>() is not null)
            base.SetDeadBullet(from);
    }

    protected override void OnStart()
    {
        m_bulletDead = false;
        base.OnStart();
    }
}
