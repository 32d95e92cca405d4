namespace Pelko.Game.Modes;

/// <summary>
/// Pulls the coins that land in the arena to the hero, after a short wait that each new coin starts again. The
/// summary counts five coins for every piece it catches.
/// </summary>
public sealed class ObjMagnet : Component
{
    const int CoinsPerPiece = 5;
    const int MostLoosened = 14;
    const string CoinTag = "coin-physic";
    const string SolidName = "solid";

    [Setting(Required = true)] SceneObject m_target = null!;
    [Setting] float m_flyTime = 0.3f;
    [Setting] float m_baseTimeDelay = 1.2f;

    float m_baseTimeDelayCurrent;
    float m_timeDelay;
    readonly List<SceneObject> m_coins = [];

    protected override void OnStart()
    {
        m_baseTimeDelayCurrent = m_baseTimeDelay;
        Listen(GameController.onMonkeyPunchSpeedUp, ratio => m_baseTimeDelayCurrent /= ratio);
    }

    protected override void OnTriggerBegin(Contact contact)
    {
        if (!contact.Other.HasTag(CoinTag))
            return;
        var coin = contact.Other.Body?.Owner ?? contact.Other.Owner;
        if (m_coins.Contains(coin))
            return;
        m_coins.Add(coin);
        m_timeDelay = MainModel.isBoostedSpeedMonkeyPunch ? m_baseTimeDelayCurrent / 2 : m_baseTimeDelayCurrent;
        MainModel.totalCoinMonkeyPunch += CoinsPerPiece;
        if (m_coins.Count <= MostLoosened)
            After(Wait.Seconds(m_timeDelay), () => Loosen(coin));
    }

    // Without its bounce a pulled coin does not skip off the hero.
    static void Loosen(SceneObject coin)
    {
        if (!coin.Exists())
            return;
        coin.Get<Body>()?.Material = null;
        coin.Find(SolidName)?.Get<Collider>()?.Material = null;
    }

    protected override void OnFrame()
    {
        if (m_coins.Count == 0)
            return;
        if (m_timeDelay > 0)
        {
            m_timeDelay -= Clock.Delta;
            return;
        }
        m_coins.RemoveAll(coin => !coin.Exists());
        var share = Scalars.Clamp01(m_flyTime);
        foreach (var coin in m_coins)
        {
            var to = Vector2.Lerp(coin.Position, m_target.Position, share);
            if (coin.Get<Body>() is { } body)
                body.Position = to;
            else
                coin.Position = to;
        }
    }
}
