namespace Pelko.Game.Objects;

/// <summary>A doorway with a big side and a small one: the hero takes the size of the side that he leaves by.</summary>
public sealed class ObjResizeDoorway : Component
{
    /// <summary>The big side is the left one.</summary>
    [Setting] bool m_isFromBigToSmall;

    protected override void OnTriggerEnd(Contact contact)
    {
        if (!contact.Other.HasTag(Tags.Player) || contact.Other.GetInParents<ObjPlayerController>() is not { } hero)
            return;
        var towardsBig = hero.Get<Body>()!.VelocityX * (m_isFromBigToSmall ? -1 : 1);
        if (hero.X2SizeActive && towardsBig < 0)
            hero.ChangingToNormal();
        else if (!hero.X2SizeActive && towardsBig > 0)
            hero.ChangingToX2Size();
    }
}
