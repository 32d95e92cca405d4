namespace Pelko.Platform.Animation;

static class Stagger
{
    const float SharePerUnit = 0.137f;

    /// <summary>A share of a cycle that differs between neighbours and uses up no random number.</summary>
    public static float At(Vector2 position) => Scalars.Repeat((position.X + position.Y) * SharePerUnit, 1);
}
