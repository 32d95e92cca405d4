namespace Pelko.Game.Home;

/// <summary>The lucky wheel.</summary>
public static class PopupLuckySpin
{
    /// <summary>A token was found in a level, so the home screen is to open the wheel.</summary>
    public static bool OpenOnHome { get; set; }
}
