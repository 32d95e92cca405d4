namespace Pelko.Game.Monsters;

/// <summary>A solid on top of a monster. A hero who meets it from above this object's position has stomped.</summary>
public sealed class ObjMonsterTriggerHead : MonsterSensor
{
    const float FastestRise = 1;

    protected override void OnContactBegin(Contact contact)
    {
        if (m_base.Dead || contact.Other.Body is not { } other || !other.HasTag(Tags.Player))
            return;
        if (other.VelocityY > FastestRise || other.Position.Y <= Position.Y)
            return;

        other.GetInParents<ObjPlayerController>()?.SetPlayerJumpBonk();
        m_base.SetTriggerHead(other.Owner);
    }
}
