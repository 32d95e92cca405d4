/*
 * Lets only the hero take the key: his touch ends the pulse, reports one treasure key with its
 * place and his facing, then destroys it.
 */
namespace Pelko.Game.Objects;

/// <summary>A treasure key.</summary>
public sealed class ObjectKeySpecial : PulsingKey
{
    protected override void OnTriggerBegin(Contact contact)
    {
        if (m_stop || !contact.Other.HasTag(Tags.Player) || contact.Other.Get<ObjPlayerController>() is not { } hero)
            return;
        SoundManager.PlaySound(m_audio);
        Take();
        GameController.UpdateKeyTreasure(1, Position, hero.FaceDir.Sign);
        Owner.Destroy();
    }
}
