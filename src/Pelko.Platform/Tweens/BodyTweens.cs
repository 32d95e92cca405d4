namespace Pelko.Platform.Tweens;

/// <summary>
/// Tweens that move a body through the physics, so that it carries its riders; each position is reached in the next
/// step. Their target is the body.
/// </summary>
public static class BodyTweens
{
    extension(Body self)
    {
        public Tween TweenPosition(Vector2 to, float seconds) =>
            Tween.Value(self, () => self.Destination, to, seconds, self.MoveTo);

        public Tween TweenX(float to, float seconds) =>
            Tween.Value(self, () => self.Destination.X, to, seconds, x => self.MoveTo(self.Destination.WithX(x)));

        public Tween TweenY(float to, float seconds) =>
            Tween.Value(self, () => self.Destination.Y, to, seconds, y => self.MoveTo(self.Destination.WithY(y)));

        public Tween TweenPath(IEnumerable<Vector2> points, float seconds, PathShape shape = PathShape.Straight) =>
            Tween.Path(self, () => self.Destination, points, shape, seconds, self.MoveTo);

        public Tween TweenJump(Vector2 to, float height, float seconds) =>
            Tween.Jump(self, () => self.Destination, to, height, seconds, self.MoveTo);
    }
}
