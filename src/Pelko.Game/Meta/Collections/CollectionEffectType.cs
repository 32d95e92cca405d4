namespace Pelko.Game.Meta;

/// <summary>The screen on which a card flies.</summary>
public enum CollectionEffectType
{
    Game,
    Home,
}
