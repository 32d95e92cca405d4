namespace Pelko.Game.Play;

/// <summary>The points just earned, floating up from where they were earned. It only shows them.</summary>
public sealed class TextFlyEffect : Component
{
    const float RiseHeight = 1;

    /// <summary>Shows a copy of a score text; with no template, nothing.</summary>
    public static void Spawn(SceneObject? template, int value, Vector2 position, SceneObject? parent, float textSize) =>
        template?.Copy().Get<TextFlyEffect>()!.Init(value, position, parent, textSize);

    public void Init(int value, Vector2 position, SceneObject? parent, float textSize)
    {
        var text = Get<WorldText>()!;
        FloatingText.Place(text, value, position, parent, textSize);
        FloatingText.Rise(text, RiseHeight);
    }
}
