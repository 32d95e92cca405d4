/*
 * Polls touches and keys each frame and raises static signals for the game to act on. OnCreate
 * subscribes to the game's events and hides the panel, OnStart finds the hero and sets the first
 * buttons, and OnFrame turns flags and keys into signals. ControlAllow is the gate for that
 * polling. It is static, and game events as well as the panel's own showing and hiding change it.
 */
namespace Pelko.Game.Play;

/// <summary>The control panel. Touches and keys reach the game through its signals, and in no other way.</summary>
public sealed partial class InputController : WidgetPart
{
    const float BannerHeight = 180;

    /// <summary>Every frame while held; true asks for the faster pace.</summary>
    public static readonly Signal<bool> onLeft = new();

    /// <inheritdoc cref="onLeft"/>
    public static readonly Signal<bool> onRight = new();

    /// <summary>
    /// Raised on every polled frame without a direction, not once per release, so listeners must
    /// bear repeats.
    /// </summary>
    public static readonly Signal onReleaseMove = new();
    public static readonly Signal onJumpClick = new();

    /// <summary>Every frame: the seconds for which jump has been held, or 0.</summary>
    public static readonly Signal<float> onJumpHold = new();

    /// <summary>
    /// Comes once per touch of the button, but every frame while the Down key is held.
    /// </summary>
    public static readonly Signal onDown = new();
    public static readonly Signal onFightClick = new();

    /// <summary>The pet's fire button was pressed or let go.</summary>
    public static readonly Signal<bool> onFight = new();

    public static readonly Signal onKnockDownLuckyChest = new();

    bool m_leftEnter;
    bool m_rightEnter;
    bool m_jumpHold;
    bool m_jumpClick;
    float m_jumpHoldTime;

    public static bool ControlAllow { get; private set; }

    protected override void OnCreate()
    {
        base.OnCreate();
        Listen(GameController.activeInputEvent, OnActive);
        Listen(GameController.onControlAllow, SetControl);
        Listen(GameController.onControlShow, SetShow);
        CreateButtons();
        CreateFireButton();
        // Hidden last, once the listeners are in place; activeInputEvent or onControlShow brings
        // the panel back.
        SetShow(false);
    }

    protected override void OnEnable()
    {
        // A finger lifted while the panel was hidden may have left a flag up, so nothing counts as
        // held at first.
        m_leftEnter = m_rightEnter = m_jumpHold = false;
        m_jumpHoldTime = 0;
        GameController.SetControlAllow(true, false);
    }

    protected override void OnStart()
    {
        m_player = Scene.Find<ObjPlayerController>();
        ShowFirstButtons();
        if (RemoteConfig.useBannerAdaptive)
            Widget.AnchoredPosition = new(0, BannerHeight);
    }

    protected override void OnFrame()
    {
        // Without control no polling takes place, so no release goes out from here either. That is
        // why OnActive raises one itself.
        if (!ControlAllow)
            return;
        ReadJump();
        if (MainModel.PlayMode != PlayMode.Run)
            ReadMove();
        ReadActions();
        ReadDevelopmentKeys();
    }

    void OnActive(bool active)
    {
        // Nobody could let go of a held direction, and the hero would run on unseen.
        if (!active && MainModel.PlayMode != PlayMode.Run)
            onReleaseMove.Raise();
        ControlAllow = active;
        SetShow(active);
    }

    static void SetControl(bool allow, bool isProtected) => ControlAllow = allow;

    void SetShow(bool show) => Owner.SetActive(show);

    void ReadJump()
    {
        // The time restarts before the hold is counted, so the frame of the press already reports
        // one step. With steps of 0.02, three held frames report 0.02, 0.04 and 0.06, and the
        // first frame after release reports 0.
        if (m_jumpClick || Keyboard.WasPressed(Key.Space) || Keyboard.WasPressed(Key.Up))
        {
            m_jumpClick = false;
            m_jumpHoldTime = 0;
            onJumpClick.Raise();
        }
        var held = (Pointer.IsHeld && m_jumpHold) || Keyboard.IsHeld(Key.Space) || Keyboard.IsHeld(Key.Up);
        m_jumpHoldTime = held ? m_jumpHoldTime + Clock.StepLength : 0;
        onJumpHold.Raise(m_jumpHoldTime);
    }

    void ReadMove()
    {
        // While a pointer is held only the panel's flags count and the arrow keys are ignored.
        // Left wins if both sides are held. Buttons and keys ask for the faster pace; the slower
        // one comes from the stick.
        if (Pointer.IsHeld ? m_leftEnter : Keyboard.IsHeld(Key.Left))
            onLeft.Raise(true);
        else if (Pointer.IsHeld ? m_rightEnter : Keyboard.IsHeld(Key.Right))
            onRight.Raise(true);
        else
            onReleaseMove.Raise();
    }

    /// <summary>
    /// Down and LeftShift repeat on every frame they are held, while S acts once per press.
    /// </summary>
    static void ReadActions()
    {
        if (Keyboard.IsHeld(Key.Down))
            onDown.Raise();
        if (Keyboard.IsHeld(Key.LeftShift))
            GameController.SetPick();
        if (Keyboard.WasPressed(Key.S))
            onFightClick.Raise();
    }
}
