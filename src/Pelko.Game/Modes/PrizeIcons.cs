namespace Pelko.Game.Modes;

/// <summary>The display of a mini-game's prize: an object with one child for each kind that it can show.</summary>
static class PrizeIcons
{
    public const string Spin = "spin";
    public const string Coin = "coin";
    public const string Heart = "heart";
    public const string Fish = "card-fish";
    public const string Dragon = "card-dragon";
    public const string Cyber = "card-cyper";

    static readonly string[] s_names = [Spin, Coin, Heart, Fish, Dragon, Cyber];

    /// <summary>Shows one icon alone. A card's figure wears the value as its skin.</summary>
    public static SceneObject Show(SceneObject display, string name, int value)
    {
        foreach (var each in s_names)
            display.Find(each)?.SetActive(each == name);
        var icon = display.Find(name)!;
        icon.Find("rig")?.Get<Rig>()?.SetSkin($"{value}");
        return icon;
    }
}
