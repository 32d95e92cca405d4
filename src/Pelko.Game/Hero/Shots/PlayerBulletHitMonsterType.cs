namespace Pelko.Game.Hero;

/// <summary>What a shot does when it touches a monster or a boss.</summary>
public enum PlayerBulletHitMonsterType
{
    Destroy,
    Bounce,
    Continue,
}
