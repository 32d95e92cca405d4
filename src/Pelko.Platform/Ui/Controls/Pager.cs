namespace Pelko.Platform.Ui;

/// <summary>Shows the content's children, side by side and of one width, a whole page at a time.</summary>
public sealed class Pager : Scroller
{
    // The share of a page that a drag must cover, with its coasting, to turn it.
    const float TurningShare = 0.15f;
    const float CoastSeconds = 0.1f;

    [Setting] Button? m_previous;
    [Setting] Button? m_next;

    float m_notches;

    public event Action<int>? PageChanged;

    public int Page { get; private set; }

    public int PageCount
    {
        get
        {
            var count = 0;
            for (var index = 0; index < Content.Owner.Children.Count; index++)
                count += Content.Owner.Children[index] is { IsActiveSelf: true, IsDoomed: false } ? 1 : 0;
            return count;
        }
    }

    private protected override Vector2 Direction => Vector2.Right;

    private protected override float Goal => Math.Min(Page * Pitch, MaxOffset);

    float Pitch => MaxOffset / Math.Max(1, PageCount - 1);

    /// <summary>Glides or jumps to a page and announces it. A page that is not there is ignored.</summary>
    public void ChangePage(int page, bool atOnce = false)
    {
        if (page < 0 || page >= PageCount)
            return;
        Page = page;
        if (atOnce)
        {
            Content.Get<WidgetLayout>()?.Rebuild();
            Offset = Goal;
        }
        PageChanged?.Invoke(page);
    }

    internal override void TurnWheel(float notches)
    {
        // A touch pad reports fractions of a notch.
        m_notches += notches;
        if (Math.Abs(m_notches) < 1)
            return;
        ChangePage(Page - Math.Sign(m_notches));
        m_notches = 0;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        m_previous?.Clicked += () => ChangePage(Page - 1);
        m_next?.Clicked += () => ChangePage(Page + 1);
    }

    protected override void OnLateFrame()
    {
        var last = PageCount - 1;
        Page = Math.Clamp(Page, 0, Math.Max(0, last));
        m_previous?.Interactable = Page > 0;
        m_next?.Interactable = Page < last;
    }

    private protected override void LetGo(float speed)
    {
        if (Pitch == 0)
            return;
        var dragged = Offset / Pitch - Page;
        var flung = dragged + speed * CoastSeconds / Pitch;
        var turns = Math.Abs(dragged) > 1 ? (int)MathF.Round(dragged)
            : Math.Abs(flung) > TurningShare ? Math.Sign(flung) : 0;
        if (turns != 0)
            ChangePage(Page + turns);
    }
}
