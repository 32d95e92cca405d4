/*
 * A touch by a character of the matching type plays the animation and sends each key through
 * FLDGameController.DoTrigger, where a door with that key opens.
 */
namespace Pelko.Game.Modes;

/// <summary>Fires its keys whenever a character of its kind touches it, and wears that kind's colours.</summary>
public abstract class FLDKeySource : Component, ICheckedSettings
{
    const string Off = "off";
    const string On = "on";

    [Setting] FLDPlayerType m_type;
    [Setting, RaisesKey] string[] m_keys = [];
    [Setting(Required = true)] Rig m_rig = null!;

    public IEnumerable<string> FindFaults() =>
        m_rig.FindUnknownAnimations(Off, On).Concat(m_rig.FindUnknownSkins(FLDMainModel.SkinOf(m_type)));

    protected override void OnStart()
    {
        m_rig.Play(Off, loop: false);
        m_rig.SetSkin(FLDMainModel.SkinOf(m_type));
    }

    protected override void OnTriggerBegin(Contact contact)
    {
        // Something without an FLDObjectPlayer yields null here, which equals no type, so it is
        // turned away as well.
        if (contact.Other.Get<FLDObjectPlayer>()?.type != m_type)
            return;
        m_rig.Play(On, loop: false);
        foreach (var key in m_keys)
            FLDGameController.DoTrigger(key);
    }
}
