namespace Pelko.Game.Hero;

// The flying hat, a figure of its own on top of his head.
public sealed partial class ObjPlayerView
{
    const string HatSpinning = "on";
    const float HatPoofScale = 1.5f;
    const float HatPoofSeconds = 0.4f;

    [Setting(Required = true)] Rig m_flycopterHatRig = null!;
    [Setting] SoundClip? m_soundFlycopter;

    /// <summary>How far above the top of his collider the hat sits.</summary>
    [Setting] float m_smallHatLift = -0.15f;
    [Setting] float m_grownHatLift = 0.25f;

    Routine? m_IEDisableFlycopterFX;

    SceneObject Hat => m_flycopterHatRig.Owner;

    public void SetPelkoCopterHatVisible(bool visible)
    {
        // Also for a new hat, which must not vanish in the last one's poof.
        m_IEDisableFlycopterFX?.Stop();
        if (visible)
        {
            Hat.SetActive(true);
            return;
        }
        SetCreate(m_fxDead, Hat.Parent, Hat.Position, new(HatPoofScale));
        m_IEDisableFlycopterFX = After(Wait.Seconds(HatPoofSeconds), () => Hat.SetActive(false));
    }

    public void SetPelkoCopterHatPos()
    {
        if (!Hat.IsActiveSelf)
            return;
        var lift = ObjPlayerController.PlayerPower == PlayerPowerStage.None ? m_smallHatLift : m_grownHatLift;
        Hat.Position = m_controller.MainCollider.GetBorderPos(Direction.Up) + Vector2.Up * lift;
    }

    public void SetPelkoFlagStop() => Hat.SetActive(false);

    void SpinHat()
    {
        if (m_flycopterHatRig.Current()?.Name == HatSpinning)
            return;
        m_flycopterHatRig.Play(HatSpinning, loop: true);
        SoundManager.PlaySound(m_soundFlycopter);
    }
}
