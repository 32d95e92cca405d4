namespace Pelko.Game.Objects;

/// <summary>A box to push about. It backs away from a wall that the hero on its top walks into.</summary>
public sealed class ObjectBox : Component
{
    const float BackingSpeed = 2;

    [Setting(Required = true)] BoxCollider m_topTrigger = null!;

    ObjPlayerController? m_rider;

    protected override void OnCreate()
    {
        m_topTrigger.Owner.SetActive(true);
        m_topTrigger.Position = Get<BoxCollider>()!.GetBorderPos(Direction.Up);
    }

    protected override void OnDestroy() => SetRider(null);

    protected override void OnTriggerBegin(Contact contact)
    {
        if (HeroOnTop(contact) is { } hero)
            SetRider(hero);
    }

    protected override void OnTriggerEnd(Contact contact)
    {
        if (HeroOnTop(contact) is not null)
            SetRider(null);
    }

    // His sensors reach far beyond him, so only his own shape counts.
    static ObjPlayerController? HeroOnTop(Contact contact) =>
        contact.Own.IsTrigger && !contact.Other.IsTrigger ? contact.Other.GetInParents<ObjPlayerController>() : null;

    void SetRider(ObjPlayerController? hero)
    {
        m_rider?.actionMove.Remove(SetPlayerPush);
        m_rider = hero;
        m_rider?.actionMove.Add(SetPlayerPush);
    }

    void SetPlayerPush(DirectionX dir, bool wall, bool push, SceneObject sender)
    {
        if (push || !wall)
            return;
        var stands = sender.Position;
        Position += Vector2.Left * (BackingSpeed * dir.Sign * Clock.Delta);
        sender.Position = stands;
    }
}
