namespace Pelko.Tools.Verbs;

/// <summary>A verb that draws one piece of content in an empty world and saves the picture.</summary>
abstract class PictureVerb : Verb
{
    readonly Func<string> m_subject;
    readonly Func<string> m_output;

    protected PictureVerb(string name, string description, string subject, string subjectDescription)
        : base(name, description)
    {
        m_subject = Argument(subject, subjectDescription);
        m_output = Argument("OUT.png", "The picture to write");
    }

    protected static T Require<T>(string key) where T : class, IAsset => AssetStore.Load<T>(key).Complete()
        ?? throw new ToolException(Spelling.Unknown(typeof(T).Name, key, AssetStore.Keys<T>()));

    /// <summary>Declares --zoom; the result reads it as pixels to a unit.</summary>
    protected Func<float> ZoomOption(float fallback)
    {
        var zoom = Option("--zoom", "Pixels of the picture to a pixel of the drawings", fallback);
        return () => zoom() > 0 ? zoom() * Sprite.PixelsPerUnit : throw new ToolException("--zoom must be above 0.");
    }

    /// <summary>Plays whatever has to be played before the empty world is made; false when that went wrong.</summary>
    protected virtual bool Rehearse(string subject, ContentLibrary content) => true;

    protected abstract Picture Draw(string subject, HeadlessGame game);

    protected sealed override bool Run()
    {
        var content = WorkingContent.Compile();
        var wentWell = Rehearse(m_subject(), content);
        using var game = new HeadlessGame(new() { Content = content, Start = () => { } });
        Draw(m_subject(), game).SavePng(m_output());
        foreach (var error in game.Errors.Distinct())
            Console.Error.WriteLine(error);
        return wentWell && game.Errors.Count == 0;
    }
}
