namespace Pelko.Game.Core;

/// <summary>Blinks a figure in a solid colour.</summary>
public sealed class HurtFlashEffect : Component
{
    const int DefaultFlashCount = 3;

    [Setting] int flashCount = DefaultFlashCount;
    [Setting] Color flashColor = Color.White;

    /// <summary>Seconds on, and then off.</summary>
    [Setting] float interval = 1f / 60;

    /// <summary>When unset, the renderer of the same object.</summary>
    [Setting] Renderer? meshRenderer;

    public void Flash(int count, Color color, float seconds)
    {
        (flashCount, flashColor, interval) = (count, color, seconds);
        Flash();
    }

    public void Flash()
    {
        StopAllRoutines();
        if ((meshRenderer ??= Get<Renderer>()) is { } figure)
            StartRoutine(IFlash(figure));
    }

    // Or a figure hidden in mid-flash would come back as a blank shape.
    protected override void OnDisable() => meshRenderer?.Flash = Color.Clear;

    IEnumerator<Wait> IFlash(Renderer figure)
    {
        if (flashCount < 0)
            flashCount = DefaultFlashCount;
        for (var flash = 0; flash < flashCount; flash++)
        {
            figure.Flash = flashColor;
            yield return Wait.Seconds(interval);
            figure.Flash = Color.Clear;
            yield return Wait.Seconds(interval);
        }
    }
}
