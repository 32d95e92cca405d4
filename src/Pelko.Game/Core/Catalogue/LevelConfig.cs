namespace Pelko.Game.Core;

public sealed class LevelConfig
{
    public const string KeyPrefix = "level-";

    [Setting] public string levelName = "";

    /// <summary>The content's key without "level-". The words "boss", "bonus" and "skin" in it mark the kind.</summary>
    [AssetKey(typeof(Template), Prefix = KeyPrefix)]
    [Setting(Required = true)] public string levelPath = "";

    /// <summary>Seconds; only maze and run levels have a limit of their own.</summary>
    [Setting] public int levelTime = 300;

    /// <summary>What is offered as the level starts.</summary>
    [Setting] public ItemType levelItem;
    [Setting] public int levelItemValue = 1;

    /// <summary>The pets that can revive the hero here, and how many videos that takes.</summary>
    [Setting] public PetMutiType petRevive;
    [Setting] public int petReviveAds = 1;

    /// <summary>The coin roulette opens at the level's end.</summary>
    [Setting] public bool endCoinBonus;
}
