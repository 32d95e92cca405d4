/*
 * Switches one tab of the store between open and closed from a single flag: the button grows to
 * 1.2 times its size, and the highlight and page follow it.
 */
namespace Pelko.Game.Meta;

/// <summary>One tab of the store: its button and its page.</summary>
public sealed class StorePelkoSingle
{
    const float OpenScale = 1.2f;

    [Setting] public PopupStorePelkoTabType Type;
    [Setting(Required = true)] public SceneObject Button = null!;
    [Setting(Required = true)] public SceneObject Highlight = null!;
    [Setting(Required = true)] public SceneObject Group = null!;

    public void SetOpen(bool open)
    {
        Button.LocalScale = new(open ? OpenScale : 1);
        Highlight.SetActive(open);
        Group.SetActive(open);
    }
}
