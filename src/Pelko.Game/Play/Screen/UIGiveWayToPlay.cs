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

    /// <summary>The layers whose solids matter: the hero and the monsters, and at the top of the screen the ledges.</summary>
    [Setting] LayerMask m_layers;

    /// <summary>
    /// The triggers that matter, by tag, on any layer: stars and coins, say. Other triggers are only sensors, such as
    /// the hero's wide magnet.
    /// </summary>
    [Setting] string[] m_tags = [];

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
        Probe.BoxAll((first + second) / 2, Vector2.Abs(second - first), m_layers.With(Layer.Default), m_found);
        foreach (var collider in m_found)
        {
            if (collider.IsTrigger ? Array.Exists(m_tags, collider.HasTag) : m_layers.Contains(collider.Owner.Layer))
                return true;
        }
        return false;
    }
}
