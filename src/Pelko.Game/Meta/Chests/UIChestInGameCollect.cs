/*
 * Answers each onCollect signal with a copy of the matching chest icon, placed slightly above the
 * find. The copy swells, flies to m_posEnd, swells again and is destroyed. Each copy has its own
 * routine, so several can fly at once.
 */
namespace Pelko.Game.Meta;

/// <summary>Flies a found chest to the display.</summary>
public sealed class UIChestInGameCollect : Component
{
    const float PulseSeconds = 0.25f;
    const float TakeOffSeconds = 0.25f;
    const float FlightSeconds = 0.5f;
    const float LingerSeconds = 0.15f;

    static readonly Vector2 s_lift = new(0, 0.5f);

    [Setting(Required = true)] SceneObject m_chestGold = null!;
    [Setting(Required = true)] SceneObject m_chestDiamond = null!;
    [Setting(Required = true)] Widget m_posEnd = null!;

    protected override void OnStart() => Listen(ChestInGameController.onCollect, SetCollect);

    static IEnumerator<Wait> IFly(SceneObject icon, Vector2 end)
    {
        yield return Wait.For(icon.SwellTo(1, PulseSeconds));
        // With the delay, the icon's whole life is 0.25 + 0.25 + 0.5 + 0.25 + 0.15 = 1.4 seconds.
        yield return Wait.For(icon.TweenLocalPosition(end, FlightSeconds).Linear().Delayed(TakeOffSeconds));
        yield return Wait.For(icon.SwellTo(1, PulseSeconds));
        icon.Destroy(LingerSeconds);
    }

    void SetCollect(Vector2 position, ChestInGameType type, int count)
    {
        var template = type == ChestInGameType.Gold ? m_chestGold : m_chestDiamond;
        // The end is converted to the owner's space because the flight tweens a local position.
        StartRoutine(IFly(template.ShowCopyAt(position + s_lift, Owner), Owner.ToLocal(m_posEnd.WorldCenter)));
    }
}
