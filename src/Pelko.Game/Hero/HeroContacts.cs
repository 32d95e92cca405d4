namespace Pelko.Game.Hero;

public static class HeroContacts
{
    extension(Contact contact)
    {
        /// <summary>The hero, when the other collider is his body rather than one of his sensors.</summary>
        public ObjPlayerController? Hero =>
            contact.Other.HasTag(Tags.Player) ? contact.Other.GetInParents<ObjPlayerController>() : null;
    }
}
