namespace Pelko.Game.Hero;

/// <summary>What a shot does at a block. A thrown object breaks it with Once and Continue.</summary>
public enum PlayerBulletHitBlockType
{
    Destroy,
    Once,
    Bounce,
    Continue,
}
