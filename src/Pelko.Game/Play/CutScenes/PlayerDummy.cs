namespace Pelko.Game.Play;

/// <summary>The figure that plays the hero in a cut scene.</summary>
public sealed class PlayerDummy : Component
{
    /// <summary>It wears what the hero wears.</summary>
    [Setting] bool m_syncSkin;
    [Setting(Required = true)] Rig m_rig = null!;

    protected override void OnCreate() => Listen(SkinController.onChange, Dress);

    protected override void OnStart() => After(Wait.Frame, () => Dress(SkinController.CurrentSkin));

    void Dress(string skin)
    {
        if (m_syncSkin)
            m_rig.SetSkin(skin);
    }
}
