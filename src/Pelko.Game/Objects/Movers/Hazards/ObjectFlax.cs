namespace Pelko.Game.Objects;

/// <summary>A bar whose two halves push whatever is on them off its ends.</summary>
public sealed class ObjectFlax : Component
{
    [Setting] float m_width = 5;
    [Setting] int m_forceMagnitude = 10000;

    /// <summary>The halves, each with an area effector.</summary>
    [Setting(Required = true)] BoxCollider m_left = null!;
    [Setting(Required = true)] BoxCollider m_right = null!;
    [Setting(Required = true)] SpriteRenderer m_item = null!;

    /// <summary>Further boxes that are as wide as the whole bar.</summary>
    [Setting] BoxCollider[] m_spans = [];

    public void ResizeWidth()
    {
        FitHalf(m_left, DirectionX.Left);
        FitHalf(m_right, DirectionX.Right);
        m_item.Size = m_item.Size.WithX(m_width);
        foreach (var span in m_spans)
            span.Size = span.Size.WithX(m_width);
    }

    public void UpdateForce()
    {
        m_left.Get<AreaEffector>()?.ForceMagnitude = m_forceMagnitude;
        m_right.Get<AreaEffector>()?.ForceMagnitude = m_forceMagnitude;
    }

    protected override void OnCreate()
    {
        ResizeWidth();
        UpdateForce();
    }

    void FitHalf(BoxCollider half, DirectionX side)
    {
        half.Size = half.Size.WithX(m_width / 2);
        half.Owner.LocalPosition = new(side.Sign * m_width / 4, m_left.Owner.LocalPosition.Y);
    }
}
