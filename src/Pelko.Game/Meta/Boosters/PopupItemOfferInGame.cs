using System.Globalization;

namespace Pelko.Game.Meta;

/// <summary>The item that some levels offer as they start.</summary>
public static class PopupItemOfferInGame
{
    public static bool OpenPopup
    {
        get
        {
            var run = MainModel.gameInfo!;
            if (RemoteConfig.LevelShowItemOfferInGame is { Length: > 0 } listed)
                return listed.Split(',').Contains(run.level.ToString(CultureInfo.InvariantCulture));
            var level = ConfigLoader.instance.GetLevel(run.world, run.level, PlayMode.Normal);
            return level.levelItem is ItemType.Coin or ItemType.GoldPotion or ItemType.Heart
                ? level.levelItemValue > 0
                : level.levelItem != ItemType.None;
        }
    }
}
