namespace Pelko.Game.Play;

/// <summary>
/// Fades a button or a part of the head-up display while something that matters in play lies behind it, so that the
/// corners of the screen belong to the level as much as its middle. It still answers the pointer when faded.
/// </summary>
public sealed class UIGiveWayToPlay : Component, ICheckedSettings
{
    const float FadeSeconds = 0.15f;

    /// <summary>How much of the widget still shows while it gives way.</summary>
    [Setting] float m_alphaAside = 0.3f;

    /// <summary>The layers whose solids matter: the hero, the monsters and what they throw.</summary>
    [Setting] LayerMask m_layers;

    /// <summary>
    /// What else matters, by tag, solid or not: stars, coins, blocks and ledges, say. The other triggers are only
    /// sensors, such as the hero's wide magnet, and the rest of the ground is rock, such as a cave's roof.
    /// </summary>
    [Setting] string[] m_tags = [];

    static readonly LayerMask s_taggedLayers = LayerMask.Of("Default", "ground", "object");

    readonly List<Collider> m_found = [];
    OpacityGroup? m_group;
    Widget? m_widget;

    public IEnumerable<string> FindFaults()
    {
        if (Get<OpacityGroup>() is null || Get<Widget>() is null)
            yield return "it needs a widget and an opacity group of its own beside it";
    }

    protected override void OnCreate() => (m_group, m_widget) = (Get<OpacityGroup>(), Get<Widget>());

    protected override void OnLateFrame()
    {
        if (m_group is null || m_widget is null)
            return;

        var target = IsPlayBehind() ? m_alphaAside : 1;
        var step = Clock.Delta / FadeSeconds * (1 - m_alphaAside);
        m_group.Alpha = m_group.Alpha < target
            ? Math.Min(target, m_group.Alpha + step)
            : Math.Max(target, m_group.Alpha - step);
    }

    bool IsPlayBehind()
    {
        var rect = m_widget!.Rect;
        var (first, second) = (Owner.ToWorld(rect.Min), Owner.ToWorld(rect.Max));
        var mask = m_tags.Length == 0 ? m_layers : new LayerMask(m_layers.Bits | s_taggedLayers.Bits);
        Probe.BoxAll((first + second) / 2, Vector2.Abs(second - first), mask, m_found);
        foreach (var collider in m_found)
        {
            // A tag is looked up, not matched by a delegate, which would be made afresh for every collider.
            if ((!collider.IsTrigger && m_layers.Contains(collider.Owner.Layer))
                || Array.IndexOf(m_tags, collider.Owner.Tag) >= 0)
                return true;
        }
        return false;
    }
}
