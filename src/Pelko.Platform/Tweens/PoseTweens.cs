namespace Pelko.Platform.Tweens;

/// <summary>Tweens of an object's place, turn and scale. Their target is the object, not its components.</summary>
public static class PoseTweens
{
    /// <summary>Kills the tweens of this very target: an object and each of its components are separate ones.</summary>
    public static void KillTweens(this Entity target) => World.Current.Tweens.Kill(target);

    extension(SceneObject self)
    {
        public Tween TweenPosition(Vector2 to, float seconds) =>
            Tween.Value(self, () => self.Position, to, seconds, at => self.Position = at);

        public Tween TweenX(float to, float seconds) =>
            Tween.Value(self, () => self.Position.X, to, seconds, x => self.Position = self.Position.WithX(x));

        public Tween TweenY(float to, float seconds) =>
            Tween.Value(self, () => self.Position.Y, to, seconds, y => self.Position = self.Position.WithY(y));

        public Tween TweenLocalPosition(Vector2 to, float seconds) =>
            Tween.Value(self, () => self.LocalPosition, to, seconds, at => self.LocalPosition = at);

        public Tween TweenLocalX(float to, float seconds) => Tween.Value(
            self, () => self.LocalPosition.X, to, seconds, x => self.LocalPosition = self.LocalPosition.WithX(x));

        public Tween TweenLocalY(float to, float seconds) => Tween.Value(
            self, () => self.LocalPosition.Y, to, seconds, y => self.LocalPosition = self.LocalPosition.WithY(y));

        public Tween TweenScale(Vector2 to, float seconds) =>
            Tween.Value(self, () => self.LocalScale, to, seconds, scale => self.LocalScale = scale);

        public Tween TweenScale(float to, float seconds) => self.TweenScale(new Vector2(to), seconds);

        public Tween TweenScaleX(float to, float seconds) =>
            Tween.Value(self, () => self.LocalScale.X, to, seconds, x => self.LocalScale = self.LocalScale.WithX(x));

        public Tween TweenScaleY(float to, float seconds) =>
            Tween.Value(self, () => self.LocalScale.Y, to, seconds, y => self.LocalScale = self.LocalScale.WithY(y));

        /// <summary>To that very number of degrees in the world: from 0 to 720 is two whole turns.</summary>
        public Tween TweenRotation(float to, float seconds) =>
            Tween.Value(self, () => self.Rotation, to, seconds, degrees => self.Rotation = degrees);

        public Tween TweenLocalRotation(float to, float seconds) =>
            Tween.Value(self, () => self.LocalRotation, to, seconds, degrees => self.LocalRotation = degrees);

        /// <summary>Turns by so many degrees from wherever the object points.</summary>
        public Tween TweenTurn(float degrees, float seconds) =>
            Tween.From(self, seconds, () => self.LocalRotation, (from, t) => self.LocalRotation = from + degrees * t);

        /// <summary>From the current position through points in the world, at one speed but for the ease.</summary>
        public Tween TweenPath(IEnumerable<Vector2> points, float seconds, PathShape shape = PathShape.Straight) =>
            Tween.Path(self, () => self.Position, points, shape, seconds, at => self.Position = at);

        public Tween TweenLocalPath(IEnumerable<Vector2> points, float seconds, PathShape shape = PathShape.Straight) =>
            Tween.Path(self, () => self.LocalPosition, points, shape, seconds, at => self.LocalPosition = at);

        /// <summary>One arc to a point in the world, that much above the straight line; linear unless eased.</summary>
        public Tween TweenJump(Vector2 to, float height, float seconds) =>
            Tween.Jump(self, () => self.Position, to, height, seconds, at => self.Position = at);

        public Tween TweenLocalJump(Vector2 to, float height, float seconds) =>
            Tween.Jump(self, () => self.LocalPosition, to, height, seconds, at => self.LocalPosition = at);
    }
}
