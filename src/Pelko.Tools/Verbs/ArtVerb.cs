/*
 * Draws a poster of the sprites whose keys begin with the sheet's name and a slash. PictureVerb
 * compiles the content, makes the empty world and saves what Draw returns; Draw puts one object
 * per sprite into that world and gives each its own strip.
 */
namespace Pelko.Tools.Verbs;

sealed class ArtVerb : PictureVerb
{
    readonly Func<float> m_pixelsPerUnit;

    public ArtVerb() : base("art", "Draws the compiled sprites of an SVG sheet", "FILE", "The sheet's name or path") =>
        m_pixelsPerUnit = ZoomOption(1.5f);

    protected override Picture Draw(string subject, HeadlessGame game)
    {
        // A path such as "art/hero.svg" and the bare "hero" both come down to "hero".
        var name = Path.GetFileNameWithoutExtension(subject);
        var keys = AssetStore.Keys<Sprite>()
            .Where(key => key.StartsWith($"{name}/", StringComparison.Ordinal)).ToList();
        if (keys.Count == 0)
            throw new ToolException($"There is no sheet {name}.svg with sprites under content/art.");
        var poster = new Poster(m_pixelsPerUnit());
        foreach (var key in keys)
        {
            var shown = SceneObject.Create(key).Add(new SpriteRenderer { Sprite = Require<Sprite>(key) });
            // The label is the key without the sheet's name and the slash: "hero/run" is labelled
            // "run".
            poster.AddStrip([(shown.Owner, key[(name.Length + 1)..])], shown.Bounds);
        }
        return poster.Draw();
    }
}
