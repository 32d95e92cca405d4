namespace Pelko.Game.Objects;

/// <summary>The contacts that count for a danger: solid ones, overlaps or either.</summary>
public enum ColliderType
{
    Collision,
    Trigger,
    Both,
}
