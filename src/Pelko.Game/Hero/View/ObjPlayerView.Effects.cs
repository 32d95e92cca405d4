namespace Pelko.Game.Hero;

// Dust, bubbles, poofs, blinks and their sounds.
public sealed partial class ObjPlayerView
{
    const float HearingDistance = 15;
    const float EnlargedEffectScale = 2;
    const float GiantEffectScale = 3;
    const float PoofScale = 3;
    const float PoofSeconds = 1;
    const float BlinkSeconds = 0.1f;

    /// <summary>Hidden children, which are copied. Dust and bubbles appear where the dust's template is.</summary>
    [Setting(Required = true)] SceneObject m_fxJump = null!;
    [Setting(Required = true)] SceneObject m_fxDead = null!;
    [Setting(Required = true)] SceneObject m_fxBubbleExplo = null!;
    [Setting(Required = true)] HurtFlashEffect m_flash = null!;
    [Setting] SoundClip? m_soundJump;
    [Setting] SoundClip? m_soundSwim;
    [Setting] SoundClip? m_soundWalk;
    [Setting] SoundClip? m_soundHurt;

    Routine? m_coroutineVisibleRig;

    public void SetJumpEffect() => TakeOff(m_soundJump, m_fxJump);

    public void SwimJumpEffect() => TakeOff(m_soundSwim, m_fxBubbleExplo);

    public void SetGroundEffect() => ShowAtFeet(m_controller.SwimInWater ? m_fxBubbleExplo : m_fxJump);

    /// <summary>The cloud in which he gains a power or vanishes.</summary>
    public void SetPoofEffect() =>
        SetCreate(m_fxDead, Owner, m_fxDead.Position, m_fxDead.LocalScale * PoofScale).Destroy(PoofSeconds);

    public void SetHurt() => SoundManager.PlaySound(m_soundHurt);

    public void SetRigVisible(bool visible) => m_rig.Enabled = visible;

    /// <summary>Flattens all that is drawn of him: hiding its object would end a star's flashing.</summary>
    public void SetDrawingHidden(bool hidden) => m_renderer.LocalScale = m_renderer.LocalScale.WithY(hidden ? 0 : 1);

    public void SetRigFlashVisible(float duration) => RestartRoutine(ref m_coroutineVisibleRig, IBlink(duration));

    public void SetRigFlashVisibleStop()
    {
        m_coroutineVisibleRig?.Stop();
        SetRigVisible(true);
    }

    /// <summary>The tint stays when the flashes are over.</summary>
    public void SetRigFlash(Color color, int count, float interval)
    {
        m_rig.Color = color;
        m_flash.Flash(count, color, interval);
    }

    public void SetRigFlashStop() => SetRigFlash(Color.White, 1, 0);

    IEnumerator<Wait> IBlink(float duration)
    {
        for (var left = duration; left > 0; left -= 2 * BlinkSeconds)
        {
            SetRigVisible(false);
            yield return Wait.Seconds(BlinkSeconds);
            SetRigVisible(true);
            yield return Wait.Seconds(BlinkSeconds);
        }
        SetRigVisible(true);
    }

    void SetFootstep()
    {
        SoundManager.PlaySound3D(m_soundWalk, HearingDistance, false, Position);
        if (m_controller.X4SizeActive)
            GameController.ShakeCamera();
    }

    // The landing's effect then has the size of the take-off's.
    void TakeOff(SoundClip? sound, SceneObject effect)
    {
        SoundManager.PlaySound(sound);
        effect.LocalScale = new(m_controller.BySize(1, EnlargedEffectScale, GiantEffectScale));
        ShowAtFeet(effect);
    }

    void ShowAtFeet(SceneObject effect) => SetCreate(effect, Owner.Parent, m_fxJump.Position, effect.LocalScale);

    static SceneObject SetCreate(SceneObject template, SceneObject? parent, Vector2 position, Vector2 scale)
    {
        var copy = template.CopyAt(position, parent);
        copy.LocalScale = scale;
        copy.SetActive(true);
        return copy;
    }
}
