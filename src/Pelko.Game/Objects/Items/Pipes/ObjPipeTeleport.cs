/*
 * Tells the ObjPipe found among its parents whether the hero or a pet is at the mouth: true on
 * each begin and stay contact, false when the contact ends.
 */
namespace Pelko.Game.Objects;

/// <summary>The sensor at a pipe's mouth.</summary>
public sealed class ObjPipeTeleport : Component
{
    protected override void OnTriggerBegin(Contact contact) => Report(contact.Other, ready: true);

    protected override void OnTriggerStay(Contact contact) => Report(contact.Other, ready: true);

    protected override void OnTriggerEnd(Contact contact) => Report(contact.Other, ready: false);

    void Report(Collider body, bool ready)
    {
        if (body.IsHeroOrPet())
            GetInParents<ObjPipe>()?.SetPipeToPlayer(body, ready);
    }
}
