namespace Pelko.Game.Bosses;

public sealed partial class ObjBossWizard
{
    /// <summary>Where it reappears; with none, it does so in place.</summary>
    [Setting, WorldPoint] Vector2[] teleportPositions = [];
    [Setting(Required = true)] SceneObject m_teleportFX = null!;
    [Setting] SoundClip? m_audioTeleportIn;
    [Setting] SoundClip? m_audioTeleportOut;
    [Setting] SoundClip? m_audioBookFly;

    int? m_previousAppearPosIndex;

    void DoTeleportRunAway()
    {
        SoundManager.PlaySound(m_audioTeleportOut);
        EnablePortal(m_rig.Play(Vanishing, loop: false));
    }

    void DoTeleportAppear()
    {
        if (teleportPositions.Length > 0)
            Position = teleportPositions[DrawPoint()];
        EnablePortal(m_rig.Play(Appearing, loop: false));
        SoundManager.PlaySound(m_audioBookFly);
        SoundManager.PlaySound(m_audioTeleportIn);
    }

    /// <summary>Never the same point twice running, if there is another.</summary>
    int DrawPoint()
    {
        int index;
        do
        {
            index = Rng.Range(0, teleportPositions.Length);
        }
        while (index == m_previousAppearPosIndex && teleportPositions.Length > 1);
        m_previousAppearPosIndex = index;
        return index;
    }

    void EnablePortal(RigEntry teleport)
    {
        var half = teleport.Length / 2;
        // The effect of the vanishing may have a frame left, and would hide that of the return.
        m_teleportFX.KillTweens();
        m_teleportFX.SetActive(true);
        m_teleportFX.TweenScale(Vector2.One, half).OnComplete(() =>
            m_teleportFX.TweenScale(Vector2.Zero, half).OnComplete(() => m_teleportFX.SetActive(false)));
    }
}
