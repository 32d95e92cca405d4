/*
 * Ties the mode card to the run's progress and popup.
 */
namespace Pelko.Game.Modes;

public sealed class UIButtonModeRun() : UIButtonMode(ModeRunController.Progress, PopupType.ModeRun);
