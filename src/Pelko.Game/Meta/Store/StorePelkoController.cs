namespace Pelko.Game.Meta;

/// <summary>How the store behaves when it is next opened.</summary>
public static class StorePelkoController
{
    public static bool StoreInHome = true;

    /// <summary>A booster may still be bought with coins; inside a level only one may.</summary>
    public static bool StoreAllowBuyItem = true;
}
