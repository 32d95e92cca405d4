namespace Pelko.Platform.Audio;

/// <summary>A rendered effect or theme. It stays packed on disk until a device asks for its samples.</summary>
public sealed class SoundClip : IAsset
{
    public const int SampleRate = 32_000;

    [Setting(Required = true)] Blob m_samples = null!;

    [Setting] public string Name { get; init; } = "";

    [Setting] public int Channels { get; init; } = 1;

    /// <summary>The number of samples in each channel.</summary>
    [Setting] public int Frames { get; init; }

    /// <summary>In seconds.</summary>
    public float Length => (float)Frames / SampleRate;

    /// <summary>Signed 16-bit samples, channels interleaved. Every call unpacks them anew.</summary>
    public byte[] ReadPcm() => SoundCodec.Unpack(m_samples.ReadAll(), Frames, Channels);

    /// <summary>The samples a stretch at a time, going round and round for a loop.</summary>
    public PcmReader OpenPcm(bool loop) => new(m_samples.Open, Frames, Channels, loop);

    public override string ToString() => Name;
}
