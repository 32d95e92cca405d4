namespace Pelko.Platform.Tweens;

/// <summary>Tweens of how a renderer, graphic or group looks. Their target is the component, not its object.</summary>
public static class LookTweens
{
    public static Tween TweenAlpha<T>(this T self, float to, float seconds) where T : Component, IFading =>
        Tween.Value(self, () => self.Alpha, to, seconds, alpha => self.Alpha = alpha);

    public static Tween TweenColor<T>(this T self, Color to, float seconds) where T : Component, ITinted =>
        Tween.Value(self, () => self.Color, to, seconds, color => self.Color = color);

    public static Tween TweenSize(this SpriteRenderer self, Vector2 to, float seconds) =>
        Tween.Value(self, () => self.Size, to, seconds, size => self.Size = size);
}
