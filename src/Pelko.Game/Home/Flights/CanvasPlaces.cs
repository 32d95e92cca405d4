namespace Pelko.Game.Home;

static class CanvasPlaces
{
    /// <summary>Where an object of any canvas is seen, in the space of this widget.</summary>
    public static Vector2 PlaceOf(this Widget layer, SceneObject seen) =>
        layer.ScreenToLocal(seen.GetInParents<Canvas>()!.WorldToScreen(seen.Position));

    /// <summary>Shows a copy of an object at a point of this widget.</summary>
    public static SceneObject ShowCopy(this Widget layer, SceneObject original, Vector2 at)
    {
        var copy = original.Copy(layer.Owner);
        copy.SetActive(true);
        copy.LocalPosition = at;
        return copy;
    }
}
