/*
 * Keeps a value within 0 and Max and shows it as the fill of an image.
 */
namespace Pelko.Platform.Ui;

/// <summary>A bar that shows a value between 0 and a maximum.</summary>
public sealed class Slider : Component
{
    [Setting(Required = true)] Image m_fill = null!;

    [Setting]
    public float Max
    {
        get;
        set
        {
            field = Math.Max(0, value);
            // Assigned again to be clamped and shown: with Max lowered to 50, 80 becomes 50.
            Value = Value;
        }
    } = 1;

    [Setting]
    public float Value
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, Max);
            Show();
        }
    }

    protected override void OnCreate() => Show();

    void Show() => m_fill.Fill = Scalars.InverseLerp(0, Max, Value);
}
