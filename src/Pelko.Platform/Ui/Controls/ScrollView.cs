namespace Pelko.Platform.Ui;

/// <summary>A list that scrolls freely between its ends, and coasts after a flick.</summary>
public sealed class ScrollView : Scroller
{
    const float PixelsPerNotch = 140;
    const float CoastSeconds = 0.15f;

    float m_wanted;

    [Setting] public bool Horizontal { get; set; }

    private protected override Vector2 Direction => Horizontal ? Vector2.Right : Vector2.Down;

    private protected override float Goal => Math.Clamp(m_wanted, 0, MaxOffset);

    /// <summary>Jumps to an offset, or as near as the content allows.</summary>
    public void ScrollTo(float offset)
    {
        Content.Get<WidgetLayout>()?.Rebuild();
        m_wanted = offset;
        Offset = Goal;
    }

    internal override void TurnWheel(float notches) => m_wanted = Goal - notches * PixelsPerNotch;

    private protected override void LetGo(float speed) => m_wanted = Offset + speed * CoastSeconds;
}
