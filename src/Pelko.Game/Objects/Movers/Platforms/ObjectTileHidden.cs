/*
 * Fades a tile map down when the hero enters the trigger and back to 1 when he leaves.
 */
namespace Pelko.Game.Objects;

/// <summary>False ground, which turns see-through while the hero is behind it.</summary>
public sealed class ObjectTileHidden : Component
{
    const float FadeSeconds = 1;

    [Setting(Required = true)] TileMap m_tile = null!;
    [Setting] float m_AlphaTrigger = 0.3f;

    Tween? m_tweener;

    protected override void OnTriggerBegin(Contact contact) => FadeFor(contact.Other, m_AlphaTrigger);

    protected override void OnTriggerEnd(Contact contact) => FadeFor(contact.Other, 1);

    void FadeFor(Collider visitor, float alpha)
    {
        if (!visitor.HasTag(Tags.Player) || visitor.GetInParents<ObjPlayerController>() is null)
            return;
        // He may turn back within the second, and without this the old fade would go on driving
        // the same alpha.
        m_tweener?.Kill();
        m_tweener = m_tile.TweenAlpha(alpha, FadeSeconds);
    }
}
