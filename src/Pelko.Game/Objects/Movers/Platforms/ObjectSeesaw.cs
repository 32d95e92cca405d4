/*
 * Gives a seesaw's picture and collider their width once, at creation, keeping both heights.
 */
namespace Pelko.Game.Objects;

/// <summary>Sizes a seesaw's beam. Its hinge does the rest.</summary>
public sealed class ObjectSeesaw : Component
{
    const float RoundedEnds = 0.18f;

    [Setting] float m_size = 7;
    [Setting(Required = true)] SpriteRenderer m_floor = null!;
    [Setting(Required = true)] BoxCollider m_box = null!;

    protected override void OnCreate() => UpdateSize();

    void UpdateSize()
    {
        m_floor.Size = m_floor.Size.WithX(m_size);
        // The default size of 7 makes the box 6.82 wide.
        m_box.Size = m_box.Size.WithX(m_size - RoundedEnds);
    }
}
