namespace Pelko.Game.Meta;

/// <summary>A skin in the store.</summary>
public static class UIStorePelkoSkin
{
    /// <summary>The store was opened by the hero's portrait.</summary>
    public static bool OpenFromAvatar;
}
