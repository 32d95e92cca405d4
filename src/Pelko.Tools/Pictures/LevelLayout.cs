using Pelko.Game.Objects;

namespace Pelko.Tools.Pictures;

/// <summary>A level laid out for a map: everything where it was placed, as play finds it before the first frame.</summary>
public static class LevelLayout
{
    /// <summary>
    /// No frame is run, so nothing moves. Backdrops follow a camera, and there is none; and what play takes away as it
    /// begins, such as the arrow of a quiet pipe, is hidden here too.
    /// </summary>
    public static SceneObject LayOut(Template level) => level.Root.Copy(parent: null, copy =>
    {
        foreach (var component in copy.GetAllInChildren<Component>(includeHidden: true))
        {
            if (component is Renderer { SortingLayer: SortingLayer.Backdrop })
                component.Enabled = false;
            else if (component is ObjPipe { ShowsArrow: false, ArrowHint: { } arrow })
                arrow.SetActive(false);
        }
    });
}
