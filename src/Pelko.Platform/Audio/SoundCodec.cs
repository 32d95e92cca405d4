/*
 * Turns 16-bit samples into 9-byte blocks of 16 and back, channel after channel. PackBlock tries
 * the predictors with WorstMiss, picks a step size to suit the best of them, and stores each miss
 * as a count of steps; UnpackBlock repeats the predictions and adds the misses. Both sides run
 * their samples through a History that starts at zero for each channel, so blocks must be unpacked
 * in order, and the tables and the rounding must stay the same on both sides.
 */
using System.Runtime.InteropServices;

namespace Pelko.Platform.Audio;

/// <summary>
/// Packs sound to a little over a quarter of its size. Each sample is predicted from the two before it and only the
/// miss is stored, in four bits; a block of samples shares one header byte with its predictor and step size.
/// </summary>
public static class SoundCodec
{
    /// <summary>Change this with the format, so that no cached clip outlives it.</summary>
    public const string Format = "predicted-4-bit-1";

    internal const int BlockSamples = 16;
    internal const int BlockBytes = 1 + BlockSamples / 2;
    const int LargestMiss = 7;
    /// <summary>
    /// The header's low 5 bits hold the step and the upper 3 the predictor, so 32 steps and 8
    /// predictors fill the byte.
    /// </summary>
    const int StepBits = 5;
    const int WeightBits = 6;

    // From no prediction, which suits hiss, to a straight line, which suits a bass note.
    static readonly (int Last, int BeforeLast)[] s_predictors =
        [(0, 0), (60, 0), (56, -36), (88, -32), (98, -55), (115, -52), (118, -61), (126, -63)];

    /// <summary>
    /// Adding the index keeps the small steps apart: they begin 1, 2, 3, 5, where the powers alone
    /// would give 1, 1, 1, 2.
    /// </summary>
    static readonly int[] s_steps =
        [.. Enumerable.Range(0, 1 << StepBits).Select(index => index + (int)Math.Pow(2, index * 0.42))];

    public static byte[] Pack(ReadOnlySpan<short> samples, int channels)
    {
        var frames = samples.Length / channels;
        var packed = new byte[BlockCount(frames) * channels * BlockBytes];
        Span<int> block = stackalloc int[BlockSamples];
        var offset = 0;
        for (var channel = 0; channel < channels; channel++)
        {
            var history = new History();
            for (var start = 0; start < frames; start += BlockSamples, offset += BlockBytes)
            {
                // The last frame is repeated to fill the last block: of 20 frames, the second
                // block holds 4 and then 12 copies of the 20th.
                for (var index = 0; index < BlockSamples; index++)
                    block[index] = samples[Math.Min(start + index, frames - 1) * channels + channel];
                PackBlock(block, ref history, packed.AsSpan(offset, BlockBytes));
            }
        }
        return packed;
    }

    /// <summary>Gives 16-bit samples. Whatever is missing from damaged data is silence.</summary>
    public static byte[] Unpack(ReadOnlySpan<byte> packed, int frames, int channels)
    {
        var pcm = new byte[frames * channels * sizeof(short)];
        var samples = MemoryMarshal.Cast<byte, short>(pcm.AsSpan());
        for (var channel = 0; channel < channels; channel++)
        {
            var history = new History();
            for (var start = 0; start < frames && packed.Length >= BlockBytes; start += BlockSamples)
            {
                UnpackBlock(packed[..BlockBytes], ref history, samples[(start * channels + channel)..], channels,
                    Math.Min(BlockSamples, frames - start));
                packed = packed[BlockBytes..];
            }
        }
        return pcm;
    }

    internal static int BlockCount(int frames) => (frames + BlockSamples - 1) / BlockSamples;

    /// <summary>Writes the block's first samples to every stride-th place.</summary>
    internal static void UnpackBlock(
        ReadOnlySpan<byte> block, ref History history, Span<short> samples, int stride, int count)
    {
        var predictor = s_predictors[block[0] >> StepBits];
        var step = s_steps[block[0] % s_steps.Length];
        for (var index = 0; index < count; index++)
        {
            // The low half comes first: 0x92 holds 2 and 9, which stand for misses of -5 and 2
            // steps.
            var miss = (block[1 + index / 2] >> (index % 2 * 4) & 0xF) - LargestMiss;
            samples[index * stride] = history.Push(history.Predict(predictor) + miss * step);
        }
    }

    static void PackBlock(ReadOnlySpan<int> block, ref History history, Span<byte> packed)
    {
        var (best, worstMiss) = (0, int.MaxValue);
        for (var candidate = 0; candidate < s_predictors.Length; candidate++)
        {
            var candidateMiss = WorstMiss(block, history, s_predictors[candidate]);
            if (candidateMiss < worstMiss)
                (best, worstMiss) = (candidate, candidateMiss);
        }

        var stepIndex = 0;
        // Takes the smallest step whose sevenfold covers the worst miss: for 20 that is 3, as 2
        // reaches only 14.
        while (stepIndex < s_steps.Length - 1 && s_steps[stepIndex] * LargestMiss < worstMiss)
            stepIndex++;
        var step = s_steps[stepIndex];

        packed[0] = (byte)(best << StepBits | stepIndex);
        for (var index = 0; index < BlockSamples; index++)
        {
            var predicted = history.Predict(s_predictors[best]);
            var steps = (int)MathF.Round((float)(block[index] - predicted) / step);
            // The range of -7 to 8 fills four bits. The step was chosen from exact samples, so the
            // real miss can be larger and is cut.
            var miss = Math.Clamp(steps, -LargestMiss, LargestMiss + 1);
            // Pushes the value the unpacker will get, not the true sample, so that errors do not
            // pile up and both sides predict alike.
            history.Push(predicted + miss * step);
            packed[1 + index / 2] |= (byte)((miss + LargestMiss) << (index % 2 * 4));
        }
    }

    /// <summary>
    /// The history is a copy, so trying a predictor leaves the caller's as it was.
    /// </summary>
    static int WorstMiss(ReadOnlySpan<int> block, History history, (int, int) predictor)
    {
        var worst = 0;
        foreach (var sample in block)
        {
            worst = Math.Max(worst, Math.Abs(sample - history.Predict(predictor)));
            history.Push(sample);
        }
        return worst;
    }

    internal struct History
    {
        int m_last;
        int m_beforeLast;

        /// <summary>
        /// Weights count in 64ths: after 90 and 100, (126, -63) gives 6930 &gt;&gt; 6, which is
        /// 108.
        /// </summary>
        public readonly int Predict((int Last, int BeforeLast) weights) =>
            (m_last * weights.Last + m_beforeLast * weights.BeforeLast) >> WeightBits;

        public short Push(int sample)
        {
            m_beforeLast = m_last;
            m_last = Math.Clamp(sample, short.MinValue, short.MaxValue);
            return (short)m_last;
        }
    }
}
