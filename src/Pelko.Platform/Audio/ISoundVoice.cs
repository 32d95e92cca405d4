namespace Pelko.Platform.Audio;

/// <summary>One clip sounding on the device. Disposing stops it; the mixer disposes every voice exactly once.</summary>
public interface ISoundVoice : IDisposable
{
    /// <summary>The volume runs from 0 to 1, the pan from -1 (left) to 1.</summary>
    void SetMix(float volume, float pan);
}
