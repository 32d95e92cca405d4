/*
 * Ties an area to its music and an optional background, for GameConfigObject.GetArea to find.
 */
namespace Pelko.Game.Core;

public sealed class AreaConfig
{
    [Setting(Required = true)] public AreaGame Area;
    [Setting] public MusicGame Music;
    [Setting] public SceneObject? Background;
}
