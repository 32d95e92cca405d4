/*
 * Binds the shared mode button to the maze's progress and popup.
 */
namespace Pelko.Game.Modes;

public sealed class UIButtonModeMaze() : UIButtonMode(ModeMazeController.Progress, PopupType.ModeMaze);
