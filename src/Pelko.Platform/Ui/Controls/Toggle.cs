namespace Pelko.Platform.Ui;

/// <summary>A switch that shows one of two objects.</summary>
public sealed class Toggle : Control
{
    [Setting] SceneObject? m_whenOn;
    [Setting] SceneObject? m_whenOff;
    [Setting] bool m_isOn;

    public event Action<bool>? Changed;

    /// <summary>Called with the new state.</summary>
    [Setting] public Operation[] OnChange { get; set; } = [];

    /// <summary>As for tabs: a click only switches it on, and that switches its exclusive siblings off.</summary>
    [Setting] public bool Exclusive { get; set; }

    public bool IsOn
    {
        get => m_isOn;
        set
        {
            if (value == m_isOn)
                return;
            SetQuietly(value);
            if (value && Exclusive)
                SwitchSiblingsOff();
            OnChange.Invoke(value);
            Changed?.Invoke(value);
        }
    }

    /// <summary>Shows a state without telling anyone.</summary>
    public void SetQuietly(bool isOn)
    {
        m_isOn = isOn;
        m_whenOn?.SetActive(isOn);
        m_whenOff?.SetActive(!isOn);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        SetQuietly(m_isOn);
    }

    protected override void Act() => IsOn = Exclusive || !IsOn;

    void SwitchSiblingsOff()
    {
        foreach (var sibling in Owner.Parent?.Children.ToArray() ?? [])
        {
            if (sibling != Owner && sibling.Get<Toggle>() is { Exclusive: true } other)
                other.IsOn = false;
        }
    }
}
