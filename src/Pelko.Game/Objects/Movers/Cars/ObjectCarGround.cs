namespace Pelko.Game.Objects;

/// <summary>A free-rolling car whose cab closes round the hero. It runs over monsters and rams bosses.</summary>
public sealed class ObjectCarGround : Vehicle
{
    const float DrivingSpeed = 10;
    const float LeastRammingSpeed = 2;
    const float MostTilt = 45;
    const float WheelDegreesPerSpeed = 2;

    /// <summary>How far the weight moves to the rear, so that the nose lifts over bumps.</summary>
    const float WeightShift = 0.5f;

    [Setting(Required = true)] Body m_rigidbody = null!;
    [Setting(Required = true)] Collider m_triggerIn = null!;
    [Setting(Required = true)] Collider m_triggerOut = null!;
    [Setting(Required = true)] Collider m_wallLeft = null!;
    [Setting(Required = true)] Collider m_wallRight = null!;
    [Setting(Required = true)] SceneObject m_wheelLeft = null!;
    [Setting(Required = true)] SceneObject m_wheelRight = null!;
    [Setting] SoundClip? m_soundBoard;
    [Setting] Particles? m_exhaust;

    /// <summary>As the step began: by the time a contact is reported, a heavy victim has stopped the car.</summary>
    float m_speed;

    ObjPlayerController? m_rider;

    public Body Body => m_rigidbody;

    protected override void OnStart() => SetOccupied(false);

    protected override void OnStep()
    {
        LetGiantThrough();
        var tilt = MathF.IEEERemainder(Owner.LocalRotation, 360);
        if (MathF.Abs(tilt) > MostTilt)
        {
            Owner.LocalRotation = MathF.CopySign(MostTilt, tilt);
            m_rigidbody.AngularVelocity = 0;
        }
        m_speed = m_rigidbody.VelocityX;
        if (m_speed == 0)
            return;
        m_wheelLeft.Rotation -= WheelDegreesPerSpeed * m_speed;
        m_wheelRight.Rotation -= WheelDegreesPerSpeed * m_speed;
    }

    protected override void Steer(DirectionX dir)
    {
        base.Steer(dir);
        m_rigidbody.CenterOfMass = new(-WeightShift * dir.Sign, 0);
        if (dir != DirectionX.None)
            m_rigidbody.VelocityX = DrivingSpeed * dir.Sign;
    }

    protected override void OnTriggerBegin(Contact contact)
    {
        if (contact.Own != m_triggerIn || contact.Hero is not { } hero)
            return;
        m_rider = hero;
        LetGiantThrough();
        hero.PlatformCar = this;
        SetOccupied(true);
        SoundManager.PlaySound(m_soundBoard);
    }

    // Closing the cab switches the entry trigger off, which must not count as his leaving.
    protected override void OnTriggerEnd(Contact contact)
    {
        if (contact.Own != m_triggerOut || contact.Hero is not { } hero)
            return;
        hero.PlatformCar = null;
        SetOccupied(false);
        m_wallLeft.Ignore(hero.MainCollider, ignore: false);
        m_wallRight.Ignore(hero.MainCollider, ignore: false);
        m_rider = null;
    }

    /// <summary>A giant stands in the cab wider than its walls, which would throw him out; the car carries him instead.</summary>
    void LetGiantThrough()
    {
        if (m_rider is not { } hero)
            return;
        m_wallLeft.Ignore(hero.MainCollider, hero.X4SizeActive);
        m_wallRight.Ignore(hero.MainCollider, hero.X4SizeActive);
    }

    protected override void OnContactBegin(Contact contact) => Ram(contact.Other);

    protected override void OnContactStay(Contact contact) => Ram(contact.Other);

    void SetOccupied(bool occupied)
    {
        m_triggerIn.Enabled = !occupied;
        m_triggerOut.Enabled = occupied;
        m_wallLeft.Enabled = occupied;
        m_wallRight.Enabled = occupied;
        SetControl(occupied);
        if (occupied)
            m_exhaust?.Play();
        else
            m_exhaust?.Stop();
    }

    void Ram(Collider other)
    {
        var isBehind = (other.Position.X - Position.X) * MoveDir.Sign < 0;
        if (isBehind || MathF.Abs(m_speed) < LeastRammingSpeed)
            return;
        other.Get<ObjMonster>()?.SetDead(Owner, stunX: true, stunUp: true);
        other.Get<ObjBoss>()?.SetHurt(ObjBoss.BodyHurtType.Flax);
    }
}
