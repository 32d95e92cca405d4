/*
 * Runs the fight as a loop driven by the rig, where the end of one animation picks the next step.
 * SetBossFight starts it with Vanishing; when that ends the wizard reappears, ICheckPlayerNearby
 * waits, and it then flees or attacks, both of which lead back to Vanishing. Events inside the
 * animations do the timed work: they switch Body and the collider, and fire the shots. A stomp
 * cuts in through SetStomped, stops the routines and rejoins the loop at the end of Hit.
 * BossDetectPlayer reports the hero through IsPlayerNearby.
 */
namespace Pelko.Game.Bosses;

/// <summary>
/// Appears at one of its points, fires a fan of shots and vanishes; from a hero who is near, it flees without a shot.
/// It can be stomped whenever it is there. Its art faces left.
/// </summary>
public sealed partial class ObjBossWizard : ObjBoss
{
    const string Appearing = "tele_xuathien";
    const string Vanishing = "tele_bienmat";
    const string Idle = "idle";
    const string Attack = "attack";
    const string Hit = "hit";
    const float IntroPauseSeconds = 1;
    const float PortalSeconds = 0.5f;
    const int ShotsInFan = 3;
    const float HalfTurn = 180;

    /// <summary>The shots of a fan are a third of this apart.</summary>
    [Setting] float m_maxShotAngle = 90;
    [Setting] float m_bulletSpeed = 6;
    /// <summary>
    /// Tested only after an attack, so 0 acts like 1: one fan, then a teleport.
    /// </summary>
    [Setting] int m_maxShotBeforeTp = 1;
    [Setting] float m_delayTeleAfterHurt = 0.25f;
    [Setting] float m_delayTeleAfterAtk = 3;
    [Setting] float m_delayTeleAfterAppear = 1;
    /// <summary>
    /// Counted from the same moment as m_delayTeleAfterAppear, not on top of it.
    /// </summary>
    [Setting] float m_delayAtkAfterAppear = 2;

    /// <summary>The first is the muzzle.</summary>
    [Setting] SceneObject[] m_shotPoints = [];
    [Setting(Required = true)] SceneObject m_portal = null!;

    /// <summary>On while it is there.</summary>
    [Setting(Required = true)] Collider m_colliderBody = null!;
    [Setting(Required = true)] ObjectEnemyBullet m_bullet = null!;
    [Setting] SoundClip? m_audioShot;

    /// <summary>The facing at first: right only when 1.</summary>
    [Setting] int m_direction;

    /// <summary>
    /// Fans fired since an attack last led to a teleport. Neither a stomp nor a flight out of
    /// ICheckPlayerNearby resets it.
    /// </summary>
    int m_firstStateShotCounter;
    Vector2 m_portalScale;
    Vector2 m_monsterScale;

    public bool IsPlayerNearby { get; set; }

    protected override bool HasIntro => true;

    protected override IEnumerable<string> Animations => [Appearing, Vanishing, Idle, Attack, Hit];

    protected override void SetSpecialStart()
    {
        (m_portalScale, m_monsterScale) = (m_portal.LocalScale, m_rig.Owner.LocalScale);
        // The scales must be saved before this, as IIntroShow brings the portal and the wizard
        // back to them.
        m_portal.LocalScale = m_rig.Owner.LocalScale = Vector2.Zero;
        SetRendererDirChange(m_direction == 1 ? DirectionX.Right : DirectionX.Left);
    }

    protected override IEnumerator<Wait> IIntroShow()
    {
        yield return Wait.Seconds(IntroPauseSeconds);
        // Takes half of the pause that follows, so the portal is fully open before the wizard
        // shows.
        m_portal.TweenScale(m_portalScale, PortalSeconds);
        yield return Wait.Seconds(IntroPauseSeconds);
        SetRigTimeScale(1);
        m_rig.Owner.LocalScale = m_monsterScale;
        SoundManager.PlaySound(m_soundGreeting);
        yield return Wait.Seconds(m_rig.Play(Appearing, loop: false).Length);
        m_rig.Play(Idle, loop: true);
        m_portal.TweenScale(Vector2.Zero, PortalSeconds).OnComplete(() => m_portal.SetActive(false));
    }

    protected override void SetBossFight() => DoTeleportRunAway();

    protected override void OnStep()
    {
        if (IsFighting)
            SetRendererDirChange(Position.X > m_playerController.Position.X ? DirectionX.Right : DirectionX.Left);
    }

    protected override void SetRigEvent(RigEntry entry, string name)
    {
        // A late event must not make a dead wizard weak again or let it fire.
        if (isDead)
            return;
        if (entry.Name == Appearing)
            SetStage(BodyStageType.Weak);
        else if (entry.Name == Vanishing)
            SetStage(BodyStageType.Strong);
        else if (entry.Name == Attack)
            FireFan();
    }

    protected override void SetRigComplete(RigEntry entry)
    {
        // The intro plays Appearing too, and its end must not start an attack before the fight.
        // Idle loops and calls for no next step.
        if (!IsFighting || entry.Name == Idle)
            return;
        m_rig.Play(Idle, loop: true);
        switch (entry.Name)
        {
            case Vanishing:
                DoTeleportAppear();
                break;
            case Appearing:
            // With fans left and no hero near, it stays for another round; otherwise the next case
            // sends it off. With m_maxShotBeforeTp at 2, the first fan leaves the counter at 1,
            // and 1 < 2 allows a second.
            case Attack when m_firstStateShotCounter < m_maxShotBeforeTp && !IsPlayerNearby:
                StartRoutine(ICheckPlayerNearby());
                break;
            case Attack:
                m_firstStateShotCounter = 0;
                After(Wait.Seconds(m_delayTeleAfterAtk), DoTeleportRunAway);
                break;
            case Hit:
                After(Wait.Seconds(m_delayTeleAfterHurt), DoTeleportRunAway);
                break;
        }
    }

    protected override void SetStomped()
    {
        // Done before the test for death, so that a killing stomp turns the collider off as well.
        m_colliderBody.Enabled = false;
        if (isDead)
            return;
        Body = BodyStageType.Neutral;
        // A waiting ICheckPlayerNearby would otherwise play Attack over Hit.
        StopAllRoutines();
        m_rig.Play(Hit, loop: false);
    }

    void SetStage(BodyStageType stage)
    {
        Body = stage;
        m_colliderBody.Enabled = stage == BodyStageType.Weak;
    }

    IEnumerator<Wait> ICheckPlayerNearby()
    {
        yield return Wait.Seconds(m_delayTeleAfterAppear);
        if (IsPlayerNearby)
        {
            DoTeleportRunAway();
            yield break;
        }
        // Waits only for what is left of the attack delay: 2 - 1 = 1 second by default, and
        // nothing if the attack delay is the shorter one.
        yield return Wait.Seconds(Math.Max(m_delayAtkAfterAppear - m_delayTeleAfterAppear, 0));
        m_rig.Play(Attack, loop: false);
    }

    void FireFan()
    {
        // Counted before the muzzle is looked for, so a wizard without shot points still gets to
        // its teleport.
        m_firstStateShotCounter++;
        if (m_shotPoints is not [var muzzle, ..])
            return;
        var aim = m_playerController.Position - muzzle.Position;
        // An angle of 90 gives turns of -30, 0 and 30 degrees from the aim. The bounds are fixed,
        // so ShotsInFan alters the spacing but not the number of shots.
        for (var side = -1; side <= 1; side++)
        {
            var direction = aim.Rotated(side * m_maxShotAngle / ShotsInFan).Normalized;
            var shot = m_bullet.Owner.ShowCopyAt(muzzle.Position, Owner.Parent);
            // A shot flying left, at 180 degrees, ends up unturned, which suits art that faces
            // left.
            shot.Rotation = direction.Angle + HalfTurn;
            shot.Get<ObjectEnemyBullet>()!.Init(direction, m_bulletSpeed, this);
        }
        SoundManager.PlaySound(m_audioShot);
    }
}
