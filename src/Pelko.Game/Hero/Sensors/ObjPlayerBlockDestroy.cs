namespace Pelko.Game.Hero;

/// <summary>Breaks every block that enters it.</summary>
public sealed class ObjPlayerBlockDestroy : Component
{
    protected override void OnTriggerBegin(Contact contact)
    {
        if (contact.Other.HasTag(Tags.Block))
            contact.Other.Get<ObjBlock>()?.SetBlockTriggerDestroy();
    }
}
