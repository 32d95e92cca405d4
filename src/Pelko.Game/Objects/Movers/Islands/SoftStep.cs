namespace Pelko.Game.Objects;

static class SoftStep
{
    const float Share = 0.1f;

    /// <summary>Travels a tenth of a step: platforms and islands move at a tenth of their speed setting.</summary>
    public static void MoveSoftly(this Body body, Vector2 step) => body.MoveTo(body.Position + step * Share);
}
