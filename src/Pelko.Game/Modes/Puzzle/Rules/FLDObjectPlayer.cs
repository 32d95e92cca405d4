/*
 * Carries a character from press to arrival, driven by the signals of FLDInputHandler and
 * FLDGameController. A press inside the collider makes it active and announces the stroke;
 * updatePathEvt then hands it the line for its kind, and startRunEvt sets it walking along that
 * line. Arrival is reported through PlayerPee, a clash with another character through PlayerFight.
 * stopEvt ends the walk, and after finishEvent neither clashes nor accidents count.
 */
namespace Pelko.Game.Modes;

/// <summary>A board's character: a stroke begins on it, and it walks the finished line in a fixed time.</summary>
public sealed class FLDObjectPlayer : Component, ICheckedSettings
{
    public const string ANIM_MATCH = "6_win_chinh_dien";

    const string ANIM_STOP = "idle";
    const string ANIM_RUN = "run";
    const string ANIM_CRY = "5_dead_chinh_dien2";

    /// <summary>It turns round only after this far, so that a shaky line does not make it flicker.</summary>
    const float TurnDistance = 0.5f;

    [Setting] float m_timeMove = 3;
    [Setting] float m_jumpSpeed = 1;
    [Setting] Color m_lineColor;
    [Setting] FLDPlayerType m_type;

    /// <summary>Where a press picks it.</summary>
    [Setting(Required = true)] BoxCollider m_collider = null!;
    [Setting(Required = true)] Rig m_rig = null!;
    [Setting(Required = true)] SceneObject m_smoke = null!;
    [Setting] SoundClip? m_audioAccident;

    float m_scaleX;
    float m_lastX;
    bool m_active;
    /// <summary>
    /// Set once a line is taken or the board stops. resetEvt leaves it set, so a character that has
    /// its line accepts no further stroke.
    /// </summary>
    bool m_finish;
    /// <summary>
    /// Tells OnStop that an accident has already chosen the animation.
    /// </summary>
    bool m_stop;
    bool m_won;
    Vector2[] m_path = [];

    public FLDPlayerType type => m_type;

    public IEnumerable<string> FindFaults() => m_rig.FindUnknownAnimations(ANIM_STOP, ANIM_RUN, ANIM_MATCH, ANIM_CRY);

    protected override void OnCreate()
    {
        Listen(FLDInputHandler.startAction, OnTouch);
        Listen(FLDGameController.updatePathEvt, OnUpdatePath);
        Listen(FLDGameController.startRunEvt, OnStartRun);
        Listen(FLDGameController.stopEvt, OnStop);
        Listen(FLDGameController.resetEvt, () => m_active = false);
        Listen(FLDGameController.finishEvent, () => m_won = true);
    }

    /// <summary>
    /// The scale set on the rig counts as facing right; Face negates it for left, so 0.8 becomes
    /// -0.8.
    /// </summary>
    protected override void OnStart() => m_scaleX = m_rig.Owner.LocalScale.X;

    protected override void OnTriggerBegin(Contact contact)
    {
        if (m_won || !contact.Own.HasTag(FLDGameTag.PLAYER) || !contact.Other.HasTag(FLDGameTag.PLAYER))
            return;
        var other = contact.Other.Position;
        Face(right: Position.X < other.X);
        FLDGameController.PlayerFight((Position + other) / 2);
        // Played after PlayerFight, so that it also replaces an idle pose set during that call.
        m_rig.Play(ANIM_CRY, loop: false);
    }

    void OnTouch(Vector2 point)
    {
        if (m_finish || !m_collider.Bounds.Contains(point))
            return;
        m_active = true;
        FLDGameController.ActivePlayer(m_type, point, m_lineColor);
    }

    void OnUpdatePath(FLDPlayerType kind, Vector2[] path)
    {
        if (!m_active || m_finish || kind != m_type)
            return;
        m_path = path;
        m_finish = true;
    }

    void OnStartRun()
    {
        m_lastX = Position.X;
        m_rig.Play(ANIM_RUN, loop: true).TimeScale = m_jumpSpeed;
        Owner.TweenPath(m_path, m_timeMove).Linear().OnUpdate(FaceTheWay).OnComplete(Arrive);
    }

    /// <summary>
    /// Measures from the last turning check that passed, not from the last frame: from 2.0, a move
    /// to 2.5 changes nothing, while 2.6 faces it right and becomes the new mark.
    /// </summary>
    void FaceTheWay()
    {
        if (Math.Abs(Position.X - m_lastX) <= TurnDistance)
            return;
        Face(right: Position.X > m_lastX);
        m_lastX = Position.X;
    }

    void Face(bool right) =>
        m_rig.Owner.LocalScale = m_rig.Owner.LocalScale with { X = right ? m_scaleX : -m_scaleX };

    void Arrive()
    {
        m_rig.Play(ANIM_MATCH, loop: true);
        FLDGameController.PlayerPee();
    }

    /// <summary>
    /// The name must stay equal to FLDPlayerAction.PLAYER_ACCIDENT, by which the character is told.
    /// </summary>
    void OnAccident()
    {
        if (m_won)
            return;
        SoundManager.PlaySound(m_audioAccident);
        m_stop = true;
        m_rig.Play(ANIM_CRY, loop: false);
        FLDBoardManager.ShowEffect(m_smoke, Position);
    }

    void OnStop()
    {
        if (!m_stop)
            m_rig.Play(ANIM_STOP, loop: true);
        m_stop = m_finish = true;
        Owner.KillTweens();
    }
}
