/*
 * Takes a caged friend from cries for help to rescue. While the cage plays its help animation,
 * each completion of it sets off another cry. The first contact sets m_dead, reports the skin to
 * GameController and opens the cage; the friend then jumps, and Vanish leaves the explosion and
 * destroys the object.
 */
namespace Pelko.Game.Objects;

/// <summary>A caged friend who calls for help. Whatever bumps the cage frees them, and their skin is won.</summary>
public sealed class ObjectSaveBall : Component, ICheckedSettings
{
    const string HelpAnimation = "help";
    const string HitAnimation = "hit";
    const float HelpDistance = 10;
    const float SaveDistance = 5;
    const int Jumps = 4;
    const float JumpHeight = 1;
    const float JumpSeconds = 0.5f;

    [Setting] int m_skin = 1;

    /// <summary>The cage.</summary>
    [Setting(Required = true)] Rig m_rig = null!;

    /// <summary>The friend in it.</summary>
    [Setting(Required = true)] Rig m_ball = null!;
    [Setting] SceneObject? m_fxExplosion;
    [Setting] SoundClip? m_audioSave;
    [Setting] SoundClip? m_audioHelp;

    bool m_dead;

    public IEnumerable<string> FindFaults() =>
        m_rig.FindUnknownAnimations(HelpAnimation, HitAnimation).Concat(m_ball.FindUnknownSkins($"{m_skin}"));

    protected override void OnStart()
    {
        // The first cry cannot wait for a completion, which comes only after the animation has run
        // through.
        CallForHelp();
        Listen(m_rig.Completed, entry =>
        {
            // The hit animation can complete as well, and must not bring another cry.
            if (entry.Name == HelpAnimation)
                CallForHelp();
        });
        m_rig.Play(HelpAnimation, loop: true);
        m_ball.SetSkin($"{m_skin}");
    }

    protected override void OnContactBegin(Contact contact)
    {
        if (m_dead)
            return;
        // The object lives on through the jumps, so the flag keeps later contacts from saving the
        // friend again.
        m_dead = true;
        SoundManager.PlaySound3D(m_audioSave, SaveDistance, loop: false, Position);
        GameController.SaveBall(m_skin);
        Get<BoxCollider>()?.Enabled = false;
        Get<Effector>()?.Enabled = false;
        m_rig.Play(HitAnimation);
        m_ball.Empty(track: 0);
        // Each jump aims at the spot it starts from. Four of 0.5 seconds keep the object for about
        // 2 seconds after the contact.
        m_ball.Owner.TweenJump(m_ball.Position, JumpHeight, JumpSeconds)
            .Looped(LoopKind.Restart, Jumps)
            .OnComplete(Vanish);
    }

    void CallForHelp() => SoundManager.PlaySound3D(m_audioHelp, HelpDistance, loop: false, Position);

    void Vanish()
    {
        m_fxExplosion?.CopyAt(Position, Owner.Parent).SetActive(true);
        Owner.Destroy();
    }
}
