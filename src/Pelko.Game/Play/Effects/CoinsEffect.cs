namespace Pelko.Game.Play;

/// <summary>A floating amount that throws out coin pieces. It pays nothing itself: the pieces do.</summary>
public sealed class CoinsEffect : Component, ICheckedSettings
{
    // An explosion throws this many times the pieces of a trickle.
    const int ExplosionFactor = 5;
    const float ExplosionBoost = 1.2f;

    /// <summary>The coins that one piece stands for.</summary>
    [Setting] int m_pieceCoin = 5;
    [Setting] float timeDelay = 0.2f;
    [Setting(Required = true)] Body m_coinTemplate = null!;

    /// <summary>The directions in which a trickle throws.</summary>
    [Setting] Vector2[] dir = [new(-0.3f, 0.7f), new(0.3f, 0.7f)];

    public IEnumerable<string> FindFaults()
    {
        if (m_pieceCoin <= 0)
            yield return "a piece must stand for at least one coin";
    }

    /// <param name="isExplo">All pieces at once, rather than one by one for as long as the text lasts.</param>
    public void InitRandom(int coin, SceneObject? parent, bool isExplo)
    {
        var text = Get<WorldText>()!;
        FloatingText.Place(text, coin, Position, parent);
        FloatingText.Drift(text, new(Rng.Range(-0.5f, 0.5f), Rng.Range(1, 1.5f)));
        if (isExplo)
            Explode(coin * ExplosionFactor / m_pieceCoin);
        else
            StartRoutine(ITrickle(coin / m_pieceCoin));
    }

    void Explode(int pieces)
    {
        for (var piece = 0; piece < pieces; piece++)
        {
            var strength = Rng.Range(25f, 32f) * ExplosionBoost;
            Throw(strength * new Vector2(Rng.Range(-0.3f, 0.3f), Rng.Range(0.5f, 1)));
        }
    }

    IEnumerator<Wait> ITrickle(int pieces)
    {
        for (var piece = 0; piece < pieces; piece++)
        {
            Throw(Rng.Range(18f, 27f) * Rng.Pick(dir));
            yield return Wait.Seconds(timeDelay);
        }
    }

    void Throw(Vector2 impulse)
    {
        // One level up, so that the pieces outlast the monster that they came out of.
        var piece = m_coinTemplate.Owner.CopyAt(Position, Owner.Parent?.Parent);
        piece.SetActive(true);
        piece.Get<Body>()!.AddImpulse(impulse);
    }
}
