namespace Pelko.Content.Checking.Design;

/// <summary>What a level's `star` and `secret` keys may say, and how a rule reads them.</summary>
public static class Stars
{
    public const string OnTheWay = "on the way";

    public const string Aside = "aside";

    public const string Hidden = "hidden";

    public static readonly string[] Kinds = [Aside, Hidden];

    public static readonly string[] Secrets =
    [
        "fake-wall", "cracked-wall", "hidden-rune", "side-pipe", "high-road", "key-room", "coin-trail", "water-pocket",
        "portal",
    ];

    /// <summary>The kind of star that a thing is or gives; a star that says nothing lies on the way.</summary>
    internal static string? KindOf(Placed thing, TemplateFamily templates) =>
        thing.Written["star"]?.Text ?? (templates.IsA(thing.Template, TemplateFamily.Star) ? OnTheWay : null);

    /// <summary>The secret that keeps a hidden star, where it names a known one.</summary>
    internal static string? SecretOf(Placed thing) =>
        thing.Written["secret"]?.Text is { } secret && Secrets.Contains(secret) ? secret : null;
}
