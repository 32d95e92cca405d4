namespace Pelko.Game.Core;

/// <summary>A record of one of the store catalogue's lists.</summary>
public interface ISkinConfig
{
    string skin { get; }
}
