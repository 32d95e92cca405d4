/*
 * Sets the music and destroys the zone as soon as the hero is in it with StarActive off.
 */
namespace Pelko.Game.Objects;

/// <summary>Changes the level's music once, but never over the star's own.</summary>
public sealed class ObjTriggerMusic : HeroZone
{
    [Setting] MusicGame Music = MusicGame.Normal;

    ObjPlayerController? m_Player;

    protected override void OnStart() => m_Player = Scene.Find<ObjPlayerController>();

    protected override void OnHeroEnter()
    {
        if (!m_Player.Exists() || m_Player.StarActive)
            return;
        GameController.SetMusic(Music, special: false);
        Owner.Destroy();
    }

    /// <summary>
    /// Tries again while he stays, so a hero who came in with the star active gets the change when
    /// it ends.
    /// </summary>
    protected override void OnTriggerStay(Contact contact)
    {
        if (contact.Other.HasTag(Tags.Player))
            OnHeroEnter();
    }
}
