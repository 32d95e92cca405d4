using System.Collections.Concurrent;

namespace Pelko.Content.Checking.Design;

/// <summary>
/// Which templates inherit from which, so that a rule can ask about a kind of thing and all its heirs. Safe on any
/// thread.
/// </summary>
public sealed class TemplateFamily(ContentLibrary library)
{
    public const string Star = "star";

    public const string Goal = "goal";

    /// <summary>Where the hero starts.</summary>
    public const string Hero = "hero";

    public const string Checkpoint = "checkpoint";

    public const string Coin = "coin";

    /// <summary>What a player never sees: zones that watch for the hero, and cameras.</summary>
    public static readonly string[] Unseen = ["tall-zone", "hero-zone", "camera-glance"];

    /// <summary>What is only looked at, such as props and signs.</summary>
    public static readonly string[] Dressing = ["scenery", "hint-sign"];

    readonly ConcurrentDictionary<(string Template, string Ancestor), bool> m_answers = new();

    public bool IsA(string template, string ancestor) => m_answers.GetOrAdd((template, ancestor), Inherits);

    bool Inherits((string Template, string Ancestor) question)
    {
        var seen = new HashSet<string>();
        for (var key = question.Template; key is not null && seen.Add(key);
            key = library.Find(nameof(Template), key)?["inherits"]?.Text)
        {
            if (key == question.Ancestor)
                return true;
        }
        return false;
    }

    public bool IsAny(string template, IEnumerable<string> ancestors) => ancestors.Any(each => IsA(template, each));
}
