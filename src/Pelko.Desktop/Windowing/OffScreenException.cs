namespace Pelko.Desktop.Windowing;

/// <summary>The window system made its window on a video driver that shows nothing on a screen.</summary>
sealed class OffScreenException() : Exception("the window opened on no screen.");
