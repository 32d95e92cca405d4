using System.Globalization;

namespace Pelko.Game.Core;

public static class GameUtils
{
    const string Vietnamese = "vi";

    /// <summary>An amount with its thousands grouped as the player's language does.</summary>
    public static string CoinToString(long coin)
    {
        var grouped = coin.ToString("N0", CultureInfo.InvariantCulture);
        return GetLanguageString(Outside.Device.Language) == Vietnamese ? grouped.Replace(',', '.') : grouped;
    }

    public static string GetLanguageString(string language) => language == Vietnamese ? Vietnamese : "en-US";

    /// <summary>The first object of that name anywhere below, depth first.</summary>
    public static SceneObject? RecursiveFindChild(SceneObject parent, string childName) =>
        parent.Tree(includeHidden: true).Skip(1).FirstOrDefault(each => each.Name == childName);
}
