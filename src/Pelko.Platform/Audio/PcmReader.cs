using System.Runtime.InteropServices;

namespace Pelko.Platform.Audio;

/// <summary>
/// Unpacks a clip a stretch at a time, so that a long theme never lies unpacked in memory. A looping reader goes on
/// from the clip's start after its end, sample for sample as if the whole clip were played again.
/// </summary>
public sealed class PcmReader : IDisposable
{
    readonly int m_frames;
    readonly bool m_loops;
    readonly Stream[] m_channels;
    readonly SoundCodec.History[] m_histories;
    readonly byte[] m_block = new byte[SoundCodec.BlockBytes];
    int m_frame;

    /// <param name="open">Opens the packed samples, once for each channel.</param>
    public PcmReader(Func<Stream> open, int frames, int channels, bool loops)
    {
        (m_frames, m_loops) = (frames, loops);
        m_channels = new Stream[channels];
        m_histories = new SoundCodec.History[channels];
        for (var channel = 0; channel < channels; channel++)
            m_channels[channel] = open();
        Rewind();
    }

    /// <summary>
    /// The bytes of at least so many frames that <see cref="Read"/> takes: 16-bit samples, channels interleaved, in a
    /// whole number of the codec's blocks.
    /// </summary>
    public static int StretchBytes(int frames, int channels) =>
        SoundCodec.BlockCount(frames) * SoundCodec.BlockSamples * channels * sizeof(short);

    /// <summary>
    /// Fills the samples, whose length is given by <see cref="StretchBytes"/>, and gives the bytes filled. It stops short
    /// at the clip's end, and a reader that does not loop then gives 0. Whatever is missing from damaged data is silence.
    /// </summary>
    public int Read(Span<byte> pcm)
    {
        var channels = m_channels.Length;
        if (m_frame == m_frames && m_loops)
            Rewind();
        var samples = MemoryMarshal.Cast<byte, short>(pcm);
        var frames = Math.Min(samples.Length / channels, m_frames - m_frame);
        samples[..(frames * channels)].Clear();
        for (var start = 0; start < frames; start += SoundCodec.BlockSamples)
        {
            var count = Math.Min(SoundCodec.BlockSamples, frames - start);
            for (var channel = 0; channel < channels; channel++)
            {
                if (m_channels[channel].ReadAtLeast(m_block, m_block.Length, throwOnEndOfStream: false) == m_block.Length)
                {
                    SoundCodec.UnpackBlock(m_block, ref m_histories[channel], samples[(start * channels + channel)..],
                        channels, count);
                }
            }
        }
        m_frame += frames;
        return frames * channels * sizeof(short);
    }

    public void Dispose()
    {
        foreach (var channel in m_channels)
            channel.Dispose();
    }

    // Each channel's blocks follow the whole of the one before.
    void Rewind()
    {
        var channelBytes = (long)SoundCodec.BlockCount(m_frames) * SoundCodec.BlockBytes;
        for (var channel = 0; channel < m_channels.Length; channel++)
        {
            m_channels[channel].Position = channel * channelBytes;
            m_histories[channel] = new();
        }
        m_frame = 0;
    }
}
