namespace Pelko.Game.Tests.Meta;

static class Shopping
{
    public const string Lawn = """
        .P..............
        ################
        """;

    /// <summary>Clicks each in turn, and lets what it opens, closes or slides come to rest.</summary>
    public static void ClickThrough(this TestGame game, params string[] names)
    {
        foreach (var name in names)
        {
            game.Click(name);
            game.Run(seconds: 0.4);
        }
    }

    /// <summary>Those of the named widgets that are shown.</summary>
    public static string ShownOf(this TestGame game, string parent, params string[] names) =>
        string.Join(' ', names.Where(name => game.FindObject($"{parent}/{name}") is not null));

    public static string SkinOf(this TestGame game, string name) => game.FindObject(name)!.Get<Rig>()!.Skin;
}
