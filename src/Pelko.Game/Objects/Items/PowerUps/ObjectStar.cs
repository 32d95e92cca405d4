/*
 * Passes one point to GameController, then pays the score and destroys itself through
 * PayAndVanish, when the hero or a pet touches it or Claim is called. PayAndVanish sets m_stop, so
 * a second contact does nothing.
 */
namespace Pelko.Game.Objects;

/// <summary>One of a level's stars.</summary>
public sealed class ObjectStar : ScoringPickUp, ICheckedSettings
{
    [Setting] SoundClip? m_audio;

    public ObjectStar() => m_scoreCollect = 1000;

    public IEnumerable<string> FindFaults()
    {
        if (!HasTag(Tags.Star))
            yield return $"a star needs the tag \"{Tags.Star}\", by which the level counts it";
    }

    protected override void OnTriggerBegin(Contact contact)
    {
        if (contact.Other.IsHeroOrPet())
            Claim(1);
    }

    public void Claim(int direction)
    {
        if (m_stop)
            return;
        SoundManager.PlaySound(m_audio);
        GameController.UpdatePoint(1, Position, direction);
        PayAndVanish(Position);
    }
}
