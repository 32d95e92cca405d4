namespace Pelko.Game.Play;

/// <summary>What every earned amount does on screen: it reads "+N", drifts away, fades and is gone.</summary>
static class FloatingText
{
    const float DriftSeconds = 0.5f;
    const float FadeSeconds = 0.5f;

    /// <summary>Shows the text upright at a point, and the right way round under a mirrored parent too.</summary>
    public static void Place(WorldText text, int amount, Vector2 position, SceneObject? parent, float size = 1)
    {
        var owner = text.Owner;
        text.Text = $"+{amount}";
        owner.SetParent(parent, keepWorldPose: false);
        owner.Position = position;
        owner.LocalScale = Vector2.CopySign(new(size), parent?.Scale ?? Vector2.One);
        owner.LocalRotation = 0;
        owner.SetActive(true);
    }

    public static void Rise(WorldText text, float height) =>
        FadeAfter(text.Owner.TweenY(text.Position.Y + height, DriftSeconds), text);

    public static void Drift(WorldText text, Vector2 by) =>
        FadeAfter(text.Owner.TweenPosition(text.Position + by, DriftSeconds), text);

    static void FadeAfter(Tween move, WorldText text) =>
        Tween.Sequence(move, text.TweenAlpha(0, FadeSeconds)).OnComplete(() => text.Owner.Destroy());
}
