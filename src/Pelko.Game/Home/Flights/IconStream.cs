namespace Pelko.Game.Home;

/// <summary>Copies of an icon that fly in a row along a curve to a counter. The defaults suit gems and hearts.</summary>
public sealed record IconStream
{
    /// <summary>How far the curve swings out, in canvas pixels.</summary>
    public const float Swing = 108;

    const float GapSeconds = 0.1f;
    const float EntrySeconds = 0.2f;
    const float FlightSeconds = 0.8f;
    const float LandingSeconds = 0.5f;

    public float FirstWait { get; init; } = 0.2f;
    public int MostIcons { get; init; } = int.MaxValue;
    public Vector2 Bend { get; init; } = new(Swing, Swing);
    public float FirstScale { get; init; } = 2;
    public float LastScale { get; init; } = 1.5f;
    public bool InRealTime { get; init; }
    public SoundClip? LeavingSound { get; init; }
    public SoundClip? LandingSound { get; init; }

    /// <summary>Called as the first icon appears.</summary>
    public Action? Started { get; init; }

    /// <summary>Called as each icon has faded.</summary>
    public Action? Landed { get; init; }

    /// <summary>Ends when the last icon has left; the icons finish on their own.</summary>
    public IEnumerator<Wait> Send(Widget layer, SceneObject source, SceneObject target, int amount)
    {
        yield return Pause(FirstWait);
        if (!target.Exists())
            yield break;
        Started?.Invoke();

        // The layer's own space, because in a level the whole canvas travels with the camera.
        var start = layer.PlaceOf(source);
        Vector2[] path = [start + Bend, layer.PlaceOf(target)];
        for (var i = 0; i < Math.Min(amount, MostIcons); i++)
        {
            Fly(layer.ShowCopy(source, start), path);
            yield return Pause(GapSeconds);
        }
    }

    void Fly(SceneObject icon, Vector2[] path)
    {
        var image = icon.Get<Image>()!;
        SoundManager.PlaySound(LeavingSound);
        icon.LocalScale = new(FirstScale);
        image.Alpha = 0;
        Timed(image.TweenAlpha(1, EntrySeconds));
        Timed(icon.TweenScale(1, EntrySeconds)).OnComplete(() =>
            Timed(icon.TweenLocalPath(path, FlightSeconds, PathShape.Curved))
                .Eased(Ease.InCubic)
                .OnComplete(() => Land(image)));
    }

    void Land(Image icon)
    {
        SoundManager.PlaySound(LandingSound);
        Timed(icon.Owner.TweenScale(LastScale, LandingSeconds));
        Timed(icon.TweenAlpha(0, LandingSeconds)).OnComplete(() =>
        {
            Landed?.Invoke();
            icon.Owner.Destroy();
        });
    }

    Tween Timed(Tween tween) => InRealTime ? tween.InRealTime() : tween;

    Wait Pause(float seconds) => InRealTime ? Wait.RealSeconds(seconds) : Wait.Seconds(seconds);
}
