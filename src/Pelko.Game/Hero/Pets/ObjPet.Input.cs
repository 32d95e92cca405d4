namespace Pelko.Game.Hero;

// The player's commands, which reach a pet only while it is steered.
public abstract partial class ObjPet
{
    /// <summary>Holds the drawing, which faces right, and the seat. It is mirrored to face left.</summary>
    [Setting(Required = true)] SceneObject m_renderer = null!;

    protected DirectionX m_moveDir = DirectionX.None;

    /// <summary>The dino is in the air; the whale's jump button is held.</summary>
    protected bool m_moveY;

    protected bool IsMoveHeld => m_moveDir != DirectionX.None;

    protected bool IsMoving => IsMoveHeld || m_moveY;

    protected virtual void SetBtnEvent(bool state)
    {
        InputController.onLeft.Hear(SetBtnMoveLeft, state);
        InputController.onRight.Hear(SetBtnMoveRight, state);
        InputController.onReleaseMove.Hear(SetBtnMoveRelease, state);
        InputController.onJumpClick.Hear(SetBtnJumpClick, state);
    }

    protected virtual void SetBtnJumpClick() { }

    /// <summary>Switches what does the pet's damage while a direction is held.</summary>
    protected virtual void ShowMoveTriggers(bool show) { }

    protected virtual void Face(DirectionX dir) => m_renderer.LocalScale = new(dir.Sign, 1);

    void SetBtnMoveLeft(bool fast) => Move(DirectionX.Left);

    void SetBtnMoveRight(bool fast) => Move(DirectionX.Right);

    void SetBtnMoveRelease() => Move(DirectionX.None);

    void Move(DirectionX dir)
    {
        m_moveDir = dir;
        if (IsMoveHeld)
            Face(dir);
        ShowMoveTriggers(IsMoveHeld);
    }

    // No release is sent once control is taken away, and the pet would run on through a cut scene.
    void OnControlAllow(bool allow, bool isProtected)
    {
        if (!allow && IsSteered)
            SetBtnMoveRelease();
    }
}
