namespace Pelko.Platform.Tweens;

/// <summary>Advances the world's tweens, oldest first, so that of two on one value the later wins.</summary>
sealed class TweenRunner
{
    readonly List<Tween> m_tweens = [];

    public void Add(Tween tween) => m_tweens.Add(tween);

    public void Advance()
    {
        m_tweens.RemoveAll(static tween => !tween.IsAlive || tween.IsInSequence);
        for (int index = 0, count = m_tweens.Count; index < count; index++)
            m_tweens[index].Advance();
    }

    public void Kill(Entity target)
    {
        // A tween that a kill callback starts is spared.
        for (int index = 0, count = m_tweens.Count; index < count; index++)
        {
            if (m_tweens[index].Target == target)
                m_tweens[index].Kill();
        }
    }
}
