namespace Pelko.Game.Objects;

/// <summary>A trigger that turns the monsters it meets to gold.</summary>
public abstract class GildingZone : Component
{
    const float HearingDistance = 5;

    /// <returns>The object of the sound, when a monster did turn.</returns>
    protected SceneObject? Gild(Collider other, SoundClip? sound) =>
        other.GetInParents<ObjMonster>()?.SetTurnGold() == true
            ? SoundManager.PlaySound3D(sound, HearingDistance, loop: false, Position)
            : null;
}
