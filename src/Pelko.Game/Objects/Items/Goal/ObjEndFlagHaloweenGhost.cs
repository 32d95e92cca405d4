namespace Pelko.Game.Objects;

/// <summary>A lonely ghost by the goal, who cheers up when the hero comes.</summary>
public sealed class ObjEndFlagHaloweenGhost : Component, ICheckedSettings
{
    const string ANIM_GHOST_HAPPY = "idle_2";

    [Setting(Required = true)] Rig m_rig = null!;

    public IEnumerable<string> FindFaults() => m_rig.FindUnknownAnimations(ANIM_GHOST_HAPPY);

    protected override void OnTriggerBegin(Contact contact)
    {
        if (contact.Other.HasTag(Tags.Player))
            m_rig.Play(ANIM_GHOST_HAPPY, loop: true);
    }
}
