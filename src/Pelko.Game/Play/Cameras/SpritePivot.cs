namespace Pelko.Game.Play;

/// <summary>The edge of the view that a backdrop's layer keeps to.</summary>
public enum SpritePivot
{
    Top = 0,
    Bot = 1,
    Center = 2,
}
