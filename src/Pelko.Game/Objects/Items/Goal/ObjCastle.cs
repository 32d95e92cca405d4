namespace Pelko.Game.Objects;

/// <summary>The door of Pelko's home, where a level is won.</summary>
public sealed class ObjCastle : Component
{
    protected override void OnTriggerBegin(Contact contact)
    {
        if (!contact.Other.HasTag(Tags.Player))
            return;
        GameController.SetPlayerHome();
        if (MainModel.PlayMode == PlayMode.Normal)
            return;

        // Maze and run levels need no flag, so the door itself ends them.
        ModeRunController.SetEnd();
        GameController.SetPlayerEnd();
        GameController.SetControlAllow(false, isProtected: true);
        GameController.SetControlShow(false);
        GameController.SetControlMovement(PlayerControlMovement.LockXNotRevert);

        // A restart from the pause popup would count the won level a second time.
        GameController.DisablePausedBtn(false);
    }
}
