/*
 * Runs from a touch by the player to the flask's own destruction. A free flask is claimed at once,
 * others from the callback of an offer; Claim sets m_isClaimed for good, and Break hides the
 * flask, starts the effects and grows m_effColiider from 0 to m_radius. End removes the sounds and
 * the flask when that tween completes. SetGemUpdate sets the price marks in OnStart and again
 * whenever GemController.onUpdate is raised.
 */
namespace Pelko.Game.Objects;

/// <summary>A winged flask that bursts when touched, into a growing circle that turns monsters to gold.</summary>
public sealed class ObjectGoldPotion : Component, ICheckedSettings
{
    const string CloseWings = "close-wings";
    const float HearingDistance = 5;

    /// <summary>The seconds that the circle takes to reach <see cref="m_radius"/>.</summary>
    [Setting] float m_showTime = 3;
    [Setting(Required = true)] float m_radius;

    /// <summary>Otherwise it costs a gem or a video.</summary>
    [Setting] bool m_isFree;
    [Setting(Required = true)] SceneObject m_icon = null!;
    [Setting(Required = true)] SceneObject m_iconAds = null!;
    [Setting(Required = true)] SceneObject m_gemShow = null!;

    /// <summary>Holds the two price marks.</summary>
    [Setting(Required = true)] SceneObject m_show = null!;
    [Setting(Required = true)] Rig m_background = null!;
    [Setting] SceneObject? m_explodeEff;
    [Setting(Required = true)] CircleCollider m_effColiider = null!;
    [Setting(Required = true)] Particles m_claimEff = null!;
    [Setting(Required = true)] Particles m_spreadEff = null!;
    [Setting(Required = true)] Particles m_coreSpreadEff = null!;
    [Setting(Required = true)] Particles m_core2SpreadEff = null!;
    [Setting] SoundClip? m_audioCollect;
    [Setting] SoundClip? m_audioSpread;
    [Setting] SoundClip? m_audioEatItem;

    SceneObject? m_adsTokenIcon;
    SceneObject? m_collectSound;
    SceneObject? m_spreadSound;
    bool m_isClaimed;

    public IEnumerable<string> FindFaults() => m_background.FindUnknownAnimations(CloseWings);

    /// <summary>
    /// Switched off until Break, so that the circle touches no monster before the claim.
    /// </summary>
    protected override void OnCreate() => m_effColiider.Owner.SetActive(false);

    protected override void OnStart()
    {
        foreach (var core in (ReadOnlySpan<Particles>)[m_coreSpreadEff, m_core2SpreadEff])
        {
            // Fits the cores to the circle's growth: the same seconds, and its full width, so a
            // radius of 4 gives a size of 8.
            core.Life = new Vector2(m_showTime);
            core.Size = new Vector2(m_radius * 2);
        }
        m_adsTokenIcon = Owner.Find("token");
        m_adsTokenIcon?.SetActive(!m_isFree);
        SetGemUpdate();
        Listen(GemController.onUpdate, SetGemUpdate);
    }

    protected override void OnTriggerBegin(Contact contact)
    {
        if (m_isClaimed || !contact.Other.HasTag(Tags.Player))
            return;
        if (m_isFree)
            Claim();
        else
            RewardOffer.GemOrVideo("VR_OBJECT_ADS_ITEM", Claim);
    }

    public void SetGemUpdate()
    {
        // Checks the claim too, so a gem update during the burst does not bring the marks back.
        m_show.SetActive(!m_isFree && !m_isClaimed);
        m_iconAds.SetActive(!GemController.GemFree);
        m_gemShow.SetActive(GemController.GemFree);
    }

    void Claim()
    {
        // An offer's callback may come after another claim or after the flask is gone; without
        // this the burst could start twice.
        if (m_isClaimed || !this.Exists())
            return;
        m_isClaimed = true;
        m_background.Play(CloseWings);
        Get<BoxCollider>()?.Enabled = false;
        SoundManager.PlaySound(m_audioEatItem);
        m_explodeEff?.ShowCopyAt(Position, Owner.Parent);
        Break();
    }

    void Break()
    {
        foreach (var part in (ReadOnlySpan<SceneObject?>)[m_adsTokenIcon, m_background.Owner, m_icon, m_show])
            part?.SetActive(false);
        foreach (var effect in (ReadOnlySpan<Particles>)[m_claimEff, m_spreadEff, m_coreSpreadEff, m_core2SpreadEff])
            effect.Play();
        m_collectSound = SoundManager.PlaySound3D(m_audioCollect, HearingDistance, loop: false, Position);
        m_spreadSound = SoundManager.PlaySound3D(m_audioSpread, HearingDistance, loop: false, Position);

        // Zeroed before it is switched on, or the first contacts would be made at the size set on
        // the collider.
        m_effColiider.Radius = 0;
        m_effColiider.Owner.SetActive(true);
        // Grows evenly: with a radius of 6 over 3 seconds it is 2 after one second and 4 after
        // two.
        Tween.Value(this, 0, m_radius, m_showTime, radius => m_effColiider.Radius = radius).Linear().OnComplete(End);
    }

    void End()
    {
        m_collectSound?.Destroy();
        m_spreadSound?.Destroy();
        Owner.Destroy();
    }
}
