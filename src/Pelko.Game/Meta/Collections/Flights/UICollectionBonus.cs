/*
 * Listens to the onBonus signal of each card set and, for each raise, copies that set's template,
 * dresses it as the won card and flies it to the given end point. UICollectionGame and
 * UICollectionHome raise the signal, and the effect type they pass decides how the card finishes.
 * Each flight is a routine of its own, so several cards can be in the air at once.
 */
namespace Pelko.Game.Meta;

/// <summary>Flies won cards to the album of the screen that it is on.</summary>
public sealed class UICollectionBonus : Component
{
    const float ShowSeconds = 0.25f;
    const float PulseSeconds = 0.1f;
    const float TakeOffSeconds = 0.2f;
    const float FlightSeconds = 0.5f;
    const float GameLingerSeconds = 0.2f;
    const float HomeLingerSeconds = 0.3f;

    /// <summary>In canvas pixels: the card backs away before it darts off.</summary>
    static readonly Vector2 s_windUp = new(-108, 108);

    [Setting(Required = true)] SceneObject m_bonusFish = null!;
    [Setting(Required = true)] SceneObject m_bonusDragon = null!;
    [Setting(Required = true)] SceneObject m_bonusCyber = null!;
    [Setting(Required = true)] SceneObject m_layerEffect = null!;

    protected override void OnStart()
    {
        Serve(CollectionController.Fish, m_bonusFish);
        Serve(CollectionController.Dragon, m_bonusDragon);
        Serve(CollectionController.Cyber, m_bonusCyber);
    }

    // The flight is in the layer's own space, since the display travels with the camera.
    static IEnumerator<Wait> ISetBonus(SceneObject card, Vector2 end, CollectionEffectType effect)
    {
        // The card carries the movement and its first child the scaling, so a template needs at
        // least one child.
        var face = card.Children[0];
        yield return Wait.Seconds(ShowSeconds);
        face.SwellTo(1, PulseSeconds, Ease.OutQuad);
        // The shrink runs beside the flight: it starts at 0.25 + 0.5 = 0.75 s and ends at 1.25 s.
        // The card lands at 0.25 + 0.2 + 0.5 = 0.95 s, and the linger of 0.3 s keeps it until the
        // shrink is done.
        if (effect == CollectionEffectType.Home)
            face.TweenScale(0, FlightSeconds).Delayed(FlightSeconds);
        yield return Wait.For(card.TweenLocalPath([card.LocalPosition + s_windUp, end], FlightSeconds, PathShape.Curved)
            .Eased(Ease.InCubic).Delayed(TakeOffSeconds));
        if (effect == CollectionEffectType.Game)
            yield return Wait.For(face.SwellTo(1, PulseSeconds, Ease.OutQuad));
        card.Destroy(effect == CollectionEffectType.Game ? GameLingerSeconds : HomeLingerSeconds);
    }

    void Serve(CardSet set, SceneObject template) => Listen(set.onBonus, (item, start, end, effect) =>
    {
        var card = template.ShowCopyAt(start, m_layerEffect);
        set.Dress(card.GetInChildren<Rig>(includeHidden: true)!, item);
        StartRoutine(ISetBonus(card, m_layerEffect.ToLocal(end), effect));
    });
}
