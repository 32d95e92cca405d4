/*
 * Listens for collected gems and flies one copy per event, whatever the amount, from the find's
 * place on screen to the end widget. The routine swells the gem, moves it, refreshes the counter
 * on arrival, swells it again and removes it.
 */
namespace Pelko.Game.Home;

/// <summary>Flies a gem from where it was found in the level to the display.</summary>
public sealed class UIGemCollect : WidgetPart
{
    const float SwollenScale = 1.2f;
    const float SwellSeconds = 0.25f;
    const float HoverSeconds = 0.25f;
    const float FlightSeconds = 0.5f;
    const float RestSeconds = 0.15f;

    [Setting(Required = true)] SceneObject m_gem = null!;
    [Setting(Required = true)] Widget m_posEnd = null!;

    protected override void OnStart() => Listen(GemController.onCollect, SetCollect);

    void SetCollect(int amount, Vector2 position)
    {
        // The find is in world space and the copy in this widget's space, so the point passes
        // through the screen.
        var start = Widget.ScreenToLocal(Camera.Main!.WorldToScreen(position));
        StartRoutine(IFly(Widget.ShowCopy(m_gem, start), Widget.ScreenToLocal(m_posEnd.ScreenCenter)));
    }

    static IEnumerator<Wait> IFly(SceneObject gem, Vector2 end)
    {
        yield return Swell(gem);
        yield return Wait.For(gem.TweenLocalPosition(end, FlightSeconds).Linear().Delayed(HoverSeconds));
        GemController.SetUpdate();
        yield return Swell(gem);
        gem.Destroy(RestSeconds);
    }

    /// <summary>
    /// Two yoyo runs: up to 1.2 and back, so the gem leaves at its first size.
    /// </summary>
    static Wait Swell(SceneObject gem) =>
        Wait.For(gem.TweenScale(SwollenScale, SwellSeconds).Linear().Looped(LoopKind.Yoyo, runs: 2));
}
