/*
 * Each enabling scatters coins through the base class. With m_autoCollect set, they rest for 2
 * seconds and are then moved to the hero, frame by frame, until he or the last coin is gone.
 */
namespace Pelko.Game.Objects;

/// <summary>Bursts into loose coins whenever it is shown.</summary>
public sealed class ObjectCoinPhysic : CoinScatter
{
    const float RestSeconds = 2;

    /// <summary>After a moment the coins fly to the hero by themselves.</summary>
    [Setting] bool m_autoCollect;

    SceneObject? m_player;

    protected override void OnEnable()
    {
        StartRoutine(IBurst());
        m_player = Scene.Find<ObjPlayerController>()?.Owner;
    }

    IEnumerator<Wait> IBurst()
    {
        yield return Wait.For(IScatter());
        if (!m_autoCollect)
            yield break;
        yield return Wait.Seconds(RestSeconds);
        // Without its body a coin is no longer pulled by physics against the homing.
        foreach (var coin in m_coins.Where(coin => coin.Exists()))
            coin.Get<Body>()?.Destroy();
        while (m_player.Exists() && m_coins.Count > 0)
        {
            // Coins can be destroyed without leaving the list, so it is cleared before their
            // positions are touched.
            m_coins.RemoveAll(static coin => !coin.Exists());
            foreach (var coin in m_coins)
                coin.Position = Vector2.Lerp(coin.Position, m_player.Position, ObjItemCoin.HomingShare);
            yield return Wait.Frame;
        }
    }
}
