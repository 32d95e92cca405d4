namespace Pelko.Game.Objects;

/// <summary>The part of the pole that the hero can grab.</summary>
public sealed class ObjEndFlagStart : Component
{
    protected override void OnTriggerBegin(Contact contact)
    {
        if (contact.Other.HasTag(Tags.Player))
            GetInParents<ObjEndFlag>()!.SetPlayerFlag();
    }
}
