/*
 * Checks the mixing of sounds by standing in as the world's sound device. The mixer asks Start for
 * a voice, and the recorded voices show what was started, how loud it is and whether it was
 * stopped. Sources are created in the world made by the constructor, and RunFrames ticks it on.
 */
namespace Pelko.Platform.Tests.Audio;

public sealed class MixerTests : ISoundDevice, IDisposable
{
    readonly SoundClip m_clip = new() { Name = "half a second", Frames = SoundClip.SampleRate / 2 };
    /// <summary>
    /// Stopped voices stay in the list, so its length counts the starts and its order is theirs.
    /// </summary>
    readonly List<Voice> m_voices = [];
    readonly World m_world;

    public MixerTests() => m_world = new(new Host { SoundDevice = this });

    IEnumerable<Voice> Sounding => m_voices.Where(voice => !voice.IsStopped);

    public void Dispose() => m_world.Dispose();

    ISoundVoice ISoundDevice.Start(SoundClip clip, bool loop, float volume, float pan)
    {
        m_voices.Add(new Voice { Volume = volume });
        return m_voices[^1];
    }

    [Fact]
    public void A_one_shot_lasts_its_length_in_real_time_and_a_loop_until_it_is_destroyed()
    {
        // With game time at a stand, real time has to end the clip: its half second is not over
        // after 30 frames but is after 32.
        Clock.TimeScale = 0;
        var once = Play();
        var loop = Play(loop: true);
        RunFrames(30);
        Assert.True(once.IsPlaying);
        RunFrames(2);
        Assert.Equal((false, true), (once.IsPlaying, loop.IsPlaying));
        loop.Owner.Destroy();
        RunFrames(1);
        Assert.Empty(Sounding);
    }

    [Fact]
    public void Muting_lets_out_no_blip_and_does_not_restart_the_clip()
    {
        var music = Play(loop: true);
        music.Mute = true;
        RunFrames(1);
        Assert.Equal(0, m_voices[0].Volume);
        music.Mute = false;
        RunFrames(1);
        Assert.Equal(1, Assert.Single(m_voices).Volume);
    }

    [Fact]
    public void A_positional_loop_fades_with_distance_and_holds_no_voice_out_of_range()
    {
        var ear = SceneObject.Create("ear").Add<SoundListener>();
        Play(loop: true).Positional = true;
        // The volumes fit a straight fall from 1 at distance 5 to 0 at 10: at 7.5 it is 2.5 / 5.
        // Silence means no voice at all, so coming back into range has to start a new one.
        foreach (var (distance, volume) in new[] { (11f, 0f), (4, 1), (7.5f, 0.5f), (10, 0), (0, 1) })
        {
            ear.Position = new(distance, 0);
            RunFrames(1);
            Assert.Equal(volume == 0 ? [] : [volume], Sounding.Select(voice => voice.Volume));
        }
    }

    [Fact]
    public void A_burst_of_one_clip_starts_one_voice_a_frame_and_drops_the_oldest()
    {
        for (var frame = 0; frame < 6; frame++)
        {
            Play();
            Play();
            RunFrames(1);
        }
        // Twelve plays in six frames give six voices. The clip outlasts those frames, so a voice
        // that has stopped was dropped and did not run out.
        Assert.Equal(6, m_voices.Count);
        Assert.Equal(m_voices[^Mixer.VoicesPerClip..], Sounding);
    }

    SoundSource Play(bool loop = false)
    {
        var source = SceneObject.Create("sound").Add(new SoundSource { Clip = m_clip, Loop = loop });
        source.Play();
        return source;
    }

    void RunFrames(int frames)
    {
        for (var frame = 0; frame < frames; frame++)
            m_world.Tick();
    }

    sealed class Voice : ISoundVoice
    {
        public float Volume { get; set; }

        public bool IsStopped { get; private set; }

        public void SetMix(float volume, float pan) => Volume = volume;

        public void Dispose() => IsStopped = true;
    }
}
