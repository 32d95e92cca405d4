/*
 * Each method hands Tween.Value a getter, an end value, a duration and a setter that writes the
 * property back. The widget tweens take the owner object as their target, while the fill and
 * slider tweens take the component itself.
 */
namespace Pelko.Platform.Ui;

/// <summary>Tweens of widgets. Those of a rectangle have its object as their target, like all that move it.</summary>
public static class UiTweens
{
    extension(Widget self)
    {
        public Tween TweenAnchoredPosition(Vector2 to, float seconds) =>
            Tween.Value(self.Owner, () => self.AnchoredPosition, to, seconds, at => self.AnchoredPosition = at);

        // The setter reads the position afresh and replaces X alone, so a Y tween running at the
        // same time keeps its own progress.
        public Tween TweenAnchoredX(float to, float seconds) => Tween.Value(
            self.Owner, () => self.AnchoredPosition.X, to, seconds,
            x => self.AnchoredPosition = self.AnchoredPosition.WithX(x));

        public Tween TweenAnchoredY(float to, float seconds) => Tween.Value(
            self.Owner, () => self.AnchoredPosition.Y, to, seconds,
            y => self.AnchoredPosition = self.AnchoredPosition.WithY(y));

        public Tween TweenExtraSize(Vector2 to, float seconds) =>
            Tween.Value(self.Owner, () => self.ExtraSize, to, seconds, size => self.ExtraSize = size);
    }

    public static Tween TweenFill(this Image self, float to, float seconds) =>
        Tween.Value(self, () => self.Fill, to, seconds, fill => self.Fill = fill);

    public static Tween TweenValue(this Slider self, float to, float seconds) =>
        Tween.Value(self, () => self.Value, to, seconds, value => self.Value = value);
}
