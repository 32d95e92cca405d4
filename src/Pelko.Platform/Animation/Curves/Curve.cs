/*
 * Evaluates a keyed curve at a share of its length. The first call to At parses the text and fills
 * the keys, their slopes and the shift together. Each call then finds the two keys around the
 * share and blends between them, by the flow of the later key.
 */
namespace Pelko.Platform.Animation;

/// <summary>A number that flows through keys as a share of time runs from 0 to 1.</summary>
public sealed class Curve : IShortForm
{
    /// <summary>In the notation of <see cref="KeyList"/>, which is read when first needed.</summary>
    [Setting(Required = true)] string m_text = "0";

    (float Time, float Value, KeyFlow Flow)[] m_keys = [];
    float[] m_slopes = [];
    float m_shift;

    public static Curve Of(string text) => new() { m_text = text };

    public static DataNode Expand(DataNode written) =>
        new() { ["text"] = KeyList.Read(written, KeyList.Number).ToString() };

    public float At(float share)
    {
        if (m_keys.Length == 0)
            ReadKeys();
        // Shift .5 at share .2 reads the keys at .7, so the motion comes half a cycle late.
        if (m_shift != 0)
            share = Scalars.Repeat(share - m_shift, 1);
        var next = 0;
        // Stops at the first key later than the share, so of keys with equal times the last one
        // counts, and span below is above 0.
        while (next < m_keys.Length && m_keys[next].Time <= share)
            next++;
        if (next == 0 || next == m_keys.Length)
            return m_keys[Math.Max(0, next - 1)].Value;

        var (from, to) = (m_keys[next - 1], m_keys[next]);
        var span = to.Time - from.Time;
        var t = (share - from.Time) / span;
        // Slopes are per unit of share, and t runs from 0 to 1 between the keys, so Hermite gets
        // them times span.
        return to.Flow switch
        {
            KeyFlow.Smooth => Hermite.At(from.Value, m_slopes[next - 1] * span, to.Value, m_slopes[next] * span, t),
            KeyFlow.Step => from.Value,
            _ => float.Lerp(from.Value, to.Value, EaseOf(to.Flow).At(t)),
        };
    }

    static Ease EaseOf(KeyFlow flow) => flow switch
    {
        KeyFlow.In => Ease.InQuad,
        KeyFlow.Out => Ease.OutCubic,
        KeyFlow.Back => Ease.OutBack,
        KeyFlow.Bounce => Ease.OutBounce,
        KeyFlow.Elastic => Ease.OutElastic,
        _ => Ease.Linear,
    };

    void ReadKeys()
    {
        var list = KeyList.Parse(m_text);
        m_keys = [.. list.Keys.Select(key => (key.Time, KeyList.Number(key.Value), key.Flow))];
        m_slopes = [.. Enumerable.Range(0, m_keys.Length).Select(SlopeAt)];
        m_shift = list.Shift;
    }

    /// <summary>Level at a turning point and gentle enough elsewhere never to overshoot; a cycle joins up.</summary>
    float SlopeAt(int index)
    {
        var last = m_keys.Length - 1;
        var isEnd = index == 0 || index == last;
        var isCycle = m_keys[0].Time == 0 && m_keys[last].Time == 1 && m_keys[0].Value == m_keys[last].Value;
        // A single key cannot have both time 0 and time 1, so it returns here, before RiseInto(1)
        // would look for a second key.
        if (isEnd && !isCycle)
            return 0;
        var (before, after) = isEnd ? (RiseInto(last), RiseInto(1)) : (RiseInto(index), RiseInto(index + 1));
        // The harmonic mean of both rises: 1 and 3 give 1.5, while 2 and -1 differ in sign and
        // give 0.
        return before * after > 0 ? 2 * before * after / (before + after) : 0;
    }

    float RiseInto(int index) => m_keys[index].Time - m_keys[index - 1].Time is var span and > 0
        ? (m_keys[index].Value - m_keys[index - 1].Value) / span
        : 0;
}
