namespace Pelko.Game.Monsters;

public abstract partial class ObjMonster
{
    protected const string GoldSkin = "2";

    const float GOLD_GRAVITY_SCALE = 0.1f;
    const float GoldMass = 35;
    const int CoinsPerText = 5;
    const float CoinTextRise = 1.5f;
    const float CoinTextSeconds = 0.5f;
    const float CoinTextInterval = 0.1f;

    /// <summary>How many coin texts a gold kill shows, and pays.</summary>
    [Setting] int m_goldCoin = 10;
    [Setting] SceneObject? m_goldEffect;
    [Setting] WorldText? m_goldText;
    [Setting] SoundClip? m_coinSound;

    protected bool m_golded;

    /// <summary>A statue in the air stays kinematic, so this only tells once it is made to fall.</summary>
    protected virtual float GoldGravityScale => GOLD_GRAVITY_SCALE;

    /// <summary>A gold potion has reached the monster.</summary>
    /// <returns>Whether it has turned to gold. Only some can.</returns>
    public virtual bool SetTurnGold() => false;

    /// <summary>Makes a harmless statue of a living monster, which pays coins to whoever touches it.</summary>
    protected bool TryGild()
    {
        if (Dead)
            return false;

        StopAllRoutines();
        m_golded = true;
        m_rig?.Skin = GoldSkin;
        m_rig?.TimeScale = 0;
        SetTweenKill();
        m_rigidbody?.GravityScale = GoldGravityScale;
        m_rigidbody?.Mass = GoldMass;
        return true;
    }

    void PayGold()
    {
        CoinController.SetInGameAdd(m_goldCoin * CoinsPerText);
        StartRoutine(IEBonusCoinExplosion(CoinsPerText, m_goldCoin));
    }

    IEnumerator<Wait> IEBonusCoinExplosion(int coinSingle, int coinCount)
    {
        var burstPoint = Position;
        m_goldEffect?.CopyAt(burstPoint, Owner.Parent);
        for (var i = 0; i < coinCount; i++)
        {
            if (m_goldText is not null)
                ShowCoinText(m_goldText.Copy(Owner.Parent), coinSingle, burstPoint);
            yield return Wait.Seconds(CoinTextInterval);
            SoundManager.PlaySound(m_coinSound);
        }
    }

    void ShowCoinText(WorldText text, int coins, Vector2 at)
    {
        text.Position = at;
        text.Text = $"+{coins}";
        text.Owner.SetActive(true);
        text.Owner.TweenY(Position.Y + CoinTextRise, CoinTextSeconds)
            .OnComplete(() => text.TweenAlpha(0, CoinTextSeconds).OnComplete(() => text.Owner.Destroy()));
    }
}
