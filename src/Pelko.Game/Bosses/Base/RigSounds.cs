namespace Pelko.Game.Bosses;

/// <summary>Plays a sound at named events of the rig on its object.</summary>
public sealed class RigSounds : Component, ICheckedSettings
{
    /// <summary>By the event's name.</summary>
    [Setting] Dictionary<string, SoundClip> m_sounds = [];

    public IEnumerable<string> FindFaults() => Get<Rig>() is null ? ["it needs a rig on its own object"] : [];

    protected override void OnCreate() =>
        Listen(Get<Rig>()!.EventFired, (_, name) => SoundManager.PlaySound(m_sounds.GetValueOrDefault(name)));
}
