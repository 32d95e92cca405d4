namespace Pelko.Platform.Tweens;

public sealed partial class Tween
{
    Ease m_ease;
    float m_delay;
    int m_runs = 1;
    LoopKind m_loopKind;
    bool m_isInRealTime;
    bool m_isKeptAlive;
    Action? m_onStart;
    Action? m_onUpdate;
    Action? m_onLoop;
    Action? m_onRewind;
    Action? m_onComplete;
    Action? m_onKill;

    /// <summary>Replaces the default, <see cref="Ease.OutQuad"/>.</summary>
    public Tween Eased(Ease ease) => With(out m_ease, ease);

    public Tween Linear() => Eased(Ease.Linear);

    /// <summary>Waits first, once; the start values are read afterwards.</summary>
    public Tween Delayed(float seconds) => With(out m_delay, seconds);

    /// <summary>Runs that many times in all; a negative count is <see cref="Forever"/>.</summary>
    public Tween Looped(LoopKind kind = LoopKind.Restart, int runs = Forever)
    {
        m_loopKind = kind;
        return With(out m_runs, runs < 0 ? Forever : Math.Max(1, runs));
    }

    /// <summary>Ignores the game's time scale.</summary>
    public Tween InRealTime(bool real = true) => With(out m_isInRealTime, real);

    /// <summary>Waits at its end instead of being killed, so that it can be played backwards.</summary>
    public Tween KeptAlive() => With(out m_isKeptAlive, true);

    /// <summary>Once, after the delay and before the start values are read.</summary>
    public Tween OnStart(Action callback) => With(out m_onStart, m_onStart + callback);

    /// <summary>After every change.</summary>
    public Tween OnUpdate(Action callback) => With(out m_onUpdate, m_onUpdate + callback);

    /// <summary>At the end of every run, the last included.</summary>
    public Tween OnLoop(Action callback) => With(out m_onLoop, m_onLoop + callback);

    /// <summary>On arriving back at the start when played backwards.</summary>
    public Tween OnRewind(Action callback) => With(out m_onRewind, m_onRewind + callback);

    public Tween OnComplete(Action callback) => With(out m_onComplete, m_onComplete + callback);

    /// <summary>Exactly once: when killed by hand, or after completing.</summary>
    public Tween OnKill(Action callback) => With(out m_onKill, m_onKill + callback);

    Tween With<T>(out T option, T value)
    {
        option = value;
        return this;
    }
}
