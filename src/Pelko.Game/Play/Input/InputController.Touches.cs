/*
 * Turns the panel's button events into held flags, signals or direct calls. The direction and jump
 * handlers only record state, which ReadMove and ReadJump pick up in a later OnFrame; the others
 * act at once.
 */
namespace Pelko.Game.Play;

// What the content binds to the panel's buttons.
public sealed partial class InputController
{
    static bool InNormalLevel => MainModel.PlayMode == PlayMode.Normal;

    public void OnLeftPointerEnter() => m_leftEnter = true;

    public void OnLeftPointerExit() => m_leftEnter = false;

    public void OnRightPointerEnter() => m_rightEnter = true;

    public void OnRightPointerExit() => m_rightEnter = false;

    /// <summary>
    /// The click has its own flag, which leaving the button does not clear, so a tap that ends
    /// before the next frame still jumps. ReadJump uses it up.
    /// </summary>
    public void OnJumpPointerEnter() => m_jumpHold = m_jumpClick = true;

    public void OnJumpPointerExit() => m_jumpHold = false;

    public void OnDownPointerEnter() => onDown.Raise();

    public void BtnPointerPickUpEnter() => GameController.SetPick();

    public void BtnPetRide() => PetController.SetRide();

    public void BtnCanonFlyActive() => ObjCanonFlyController.SetButtonDownActive();

    public void BtnModeRunStart() => ModeRunController.SetStart();

    public void OnFightPointerEnter() => SetFight(true);

    public void OnFightPointerExit() => SetFight(false);

    public void FightOnclick()
    {
        if (InNormalLevel && ControlAllow)
            onFightClick.Raise();
    }

    public void BtnLuckyChestKnockDownOnClick()
    {
        if (ControlAllow)
            onKnockDownLuckyChest.Raise();
    }

    /// <summary>
    /// Checks the mode but not ControlAllow, so letting go is still reported after control has been
    /// taken away.
    /// </summary>
    static void SetFight(bool pressed)
    {
        if (InNormalLevel)
            onFight.Raise(pressed);
    }
}
