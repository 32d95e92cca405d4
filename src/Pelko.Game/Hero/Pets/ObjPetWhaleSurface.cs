namespace Pelko.Game.Hero;

/// <summary>A trigger on the whale's back, which is out of the water when the whale is at the surface.</summary>
public sealed class ObjPetWhaleSurface : Component
{
    [Setting(Required = true)] ObjPetWhale m_pet = null!;

    protected override void OnTriggerBegin(Contact contact)
    {
        if (contact.Other.HasTag(Tags.WaterSwim))
            m_pet.OnSurfaceDown();
    }

    protected override void OnTriggerEnd(Contact contact)
    {
        if (contact.Other.HasTag(Tags.WaterSwim))
            m_pet.OnSurfaceTop();
    }
}
