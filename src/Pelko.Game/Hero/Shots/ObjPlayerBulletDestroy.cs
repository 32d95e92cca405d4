namespace Pelko.Game.Hero;

/// <summary>The part of a shot that reports the solids it bumps into.</summary>
public sealed class ObjPlayerBulletDestroy : Component
{
    public readonly Signal<SceneObject> onHit = new();

    protected override void OnContactBegin(Contact contact) => onHit.Raise(contact.Other.Owner);
}
