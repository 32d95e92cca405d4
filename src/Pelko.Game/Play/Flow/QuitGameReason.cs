/*
 * Tells the game screen why play ended: Restart and Skip reopen it, the others lead Home.
 */
namespace Pelko.Game.Play;

public enum QuitGameReason
{
    Back,
    Fail,
    Win,
    Restart,
    Skip,
}
