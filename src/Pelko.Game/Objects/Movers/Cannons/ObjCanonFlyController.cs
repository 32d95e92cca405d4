namespace Pelko.Game.Objects;

/// <summary>Links the control panel's cannon button to the cannon at which the hero stands.</summary>
public static class ObjCanonFlyController
{
    /// <summary>The button is to be shown or hidden.</summary>
    public static readonly Signal<bool> onCheck = new();

    static SceneObject? m_canon;

    public static void SetButtonDownShow(SceneObject canon, bool state)
    {
        if (state ? m_canon.Exists() : m_canon != canon)
            return;
        m_canon = state ? canon : null;
        onCheck.Raise(state);
    }

    public static void SetButtonDownActive()
    {
        if (m_canon.Exists())
            m_canon.Send("OnDownActive");
    }
}
