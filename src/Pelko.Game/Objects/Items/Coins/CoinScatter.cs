namespace Pelko.Game.Objects;

/// <summary>Scatters loose coins over an area, and pays for those that report the hero's touch.</summary>
public abstract class CoinScatter : Component
{
    const string EffectChild = "effect-collect-coin";
    const string TextChild = "text-coins-game";
    const float EffectSeconds = 0.5f;
    const int AreaFrames = 3;

    /// <summary>What each coin is worth.</summary>
    [Setting] int m_valueCoins = 100;
    [Setting] int m_numberCoin = 10;
    [Setting(Required = true)] SceneObject m_coinObject = null!;

    /// <summary>The coins appear in its upper half, and it is on just long enough to toss them.</summary>
    [Setting(Required = true)] protected BoxCollider m_collider = null!;
    [Setting] SoundClip? m_audioCollect;

    /// <summary>Those not collected yet.</summary>
    protected readonly List<SceneObject> m_coins = [];

    public void OnCoinTriggerEnter(CollisionData contact)
    {
        var coin = contact.sender;
        if (coin.IsDoomed || contact.data is not Collider other || !other.HasTag(Tags.Player))
            return;
        SoundManager.PlaySound(m_audioCollect);
        if (coin.Find(EffectChild) is { } effect)
        {
            effect.SetParent(Owner.Parent);
            effect.SetActive(true);
            effect.Destroy(EffectSeconds);
        }
        coin.Find(TextChild)!.Get<CoinSingleEffect>()!.Init(m_valueCoins, coin.Position, Owner.Parent);
        coin.Destroy();
        m_coins.Remove(coin);
    }

    protected IEnumerator<Wait> IScatter()
    {
        m_coins.Clear();
        m_collider.Enabled = true;
        for (var count = 0; count < m_numberCoin; count++)
            m_coins.Add(MakeCoin());
        for (var frame = 0; frame < AreaFrames; frame++)
            yield return Wait.Frame;
        m_collider.Enabled = false;
    }

    SceneObject MakeCoin()
    {
        var reach = m_collider.Size / 2;
        var offset = new Vector2(Rng.Range(-reach.X, reach.X), Rng.Range(0, reach.Y));
        var coin = m_coinObject.CopyAt(Position + offset, Owner.Parent);
        coin.Get<ObjItemCoin>()?.CoinValue = m_valueCoins;
        coin.SetActive(true);
        return coin;
    }
}
