namespace Pelko.Game.Hero;

/// <summary>What a shot does when its solid part meets anything but a block.</summary>
public enum PlayerBulletHitGroundType
{
    Destroy,
    Bounce,
}
