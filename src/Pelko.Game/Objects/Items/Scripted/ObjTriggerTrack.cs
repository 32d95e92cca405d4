namespace Pelko.Game.Objects;

/// <summary>Reports, once, that the hero has come this far.</summary>
public sealed class ObjTriggerTrack : HeroZone
{
    [Setting] string m_trackText = "";

    protected override void OnHeroEnter()
    {
        TrackingManager.BehaviourTrackingIngame(m_trackText);
        Owner.Destroy();
    }
}
