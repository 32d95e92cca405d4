namespace Pelko.Game.Play;

/// <summary>Puts the catalogue's portraits on images.</summary>
public static class Portraits
{
    /// <summary>For a level without a boss's portrait the image keeps the emblem that it has.</summary>
    public static void ShowBossOf(this Image image, string levelPath)
    {
        image.Sprite = ConfigLoader.instance.FindBossAvatar(ConfigLoader.GetBossName(levelPath)) ?? image.Sprite;
        image.SizeToSprite();
    }

    /// <summary>A skin without a portrait shows nothing.</summary>
    public static void ShowSkin(this Image image, string skin)
    {
        image.Sprite = ConfigLoader.instance.config.GetPlayerAvatar(skin);
        image.Alpha = image.Sprite is null ? 0 : 1;
    }
}
