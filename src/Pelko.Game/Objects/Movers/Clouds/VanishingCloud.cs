namespace Pelko.Game.Objects;

/// <summary>What both kinds of cloud go through: they tremble, go, stay away a while and come back.</summary>
public abstract class VanishingCloud : Component, ICheckedSettings
{
    protected const string ANIM_IDLE = "idle";
    protected const string ANIM_HIT = "hit";
    protected const string ANIM_OFF_ING = "off";
    protected const string ANIM_ON_ING = "on";
    const float HearingDistance = 5;

    /// <summary>Seconds that it stays gone.</summary>
    [Setting] protected float m_timeHide = 2;

    protected abstract Rig Look { get; }

    protected bool IsSolid { set => Get<BoxCollider>()!.Enabled = value; }

    public IEnumerable<string> FindFaults() =>
        Look.FindUnknownAnimations(ANIM_IDLE, ANIM_HIT, ANIM_OFF_ING, ANIM_ON_ING);

    protected override void OnStart() => Look.Play(ANIM_IDLE, loop: true);

    protected void PlaySound(SoundClip? clip) => SoundManager.PlaySound3D(clip, HearingDistance, loop: false, Position);
}
