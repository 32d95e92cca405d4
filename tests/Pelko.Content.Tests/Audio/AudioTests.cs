/*
 * Checks sounds and themes written as YAML, and the codec and reader that carry their samples.
 * Compile runs the audio step over one file and a fixed organ instrument, Left unpacks a clip's
 * left channel, and Hertz estimates its pitch. The codec tests skip the compiler and use the
 * made-up samples of Chirps.
 */
using System.Runtime.InteropServices;
using Pelko.Content.Audio;
using Pelko.Content.Pipeline;

namespace Pelko.Content.Tests.Audio;

public sealed class AudioTests
{
    const string Sounds = "audio/sounds/test.yaml";
    const string Theme = "audio/themes/tune.yaml";
    const string Head = "tempo: 120\nband: { melody: organ }\norder: A A\nstrains:\n  A:\n    chords: C | F G\n";

    /// <summary>
    /// A pitch of 12 doubles 440 Hz to 880 Hz and a speed of 2 halves the length, while the peak
    /// stays the same.
    /// </summary>
    [Fact]
    public void A_variation_is_higher_and_shorter_but_as_loud_as_its_original()
    {
        var context = Compile(Sounds, """
            hum: { layers: { notes: A4, length: 1, sustain: 1, level: 9 } }
            squeak: { like: hum, pitch: 12, speed: 2 }
            """);
        var (hum, squeak) = (Left(context, "hum"), Left(context, "squeak"));
        Assert.Equal(440, Hertz(hum), 5.0);
        Assert.Equal(880, Hertz(squeak), 5.0);
        Assert.Equal(0.5, (double)squeak.Length / hum.Length, 0.01);
        Assert.Equal(hum.Max(), squeak.Max(), 0.02);
    }

    /// <summary>
    /// The upper limit stays below full scale, 1, although a high loudness is asked of only 3 ms of
    /// sound.
    /// </summary>
    [Fact]
    public void A_click_too_short_to_reach_its_loudness_does_not_clip()
    {
        var context = Compile(Sounds, "tick: { loudness: 9, layers: { length: 0.003 } }");
        Assert.InRange(Left(context, "tick").Max(Math.Abs), 0.7, 0.95);
    }

    /// <summary>
    /// The note is the second half of bar two, from 3 to 4 s, over the chord G, so step 1 sounds at
    /// 392 Hz. The slice keeps clear of both ends of the note. The melody opens with a rest, so
    /// sound in the first 10 ms can only be the last note's release carried round from the end.
    /// </summary>
    [Fact]
    public void A_theme_follows_its_chords_and_its_last_note_rings_on_into_the_loop()
    {
        var samples = Left(Compile(Theme, Head + "    melody: . | . 1"), "tune");
        Assert.Equal(8 * SoundClip.SampleRate, samples.Length);
        Assert.Equal(392, Hertz(samples[Waveform.Frames(3.2)..Waveform.Frames(3.8)]), 5.0);
        Assert.True(samples[..Waveform.Frames(0.01)].Max() > 0.02);
    }

    [Fact]
    public void Packing_keeps_both_channels_close_to_what_they_were()
    {
        var samples = Chirps();
        var pcm = SoundCodec.Unpack(SoundCodec.Pack(samples, channels: 2), frames: 1001, channels: 2);
        var unpacked = MemoryMarshal.Cast<byte, short>(pcm).ToArray();
        // An average error of up to 100 is allowed, against a peak of 20,000.
        Assert.InRange(samples.Zip(unpacked, (before, after) => Math.Abs(before - after)).Average(), 0, 100);
    }

    // 1001 frames end in a part of a block, and a stretch of 304 leaves 89 at the end of each round.
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 3)]
    public void Unpacked_a_stretch_at_a_time_a_clip_comes_whole_and_a_loop_goes_round_without_a_seam(
        bool loops, int rounds)
    {
        var packed = SoundCodec.Pack(Chirps(), channels: 2);
        using var reader = new PcmReader(() => new MemoryStream(packed), frames: 1001, channels: 2, loops);
        var stretch = new byte[PcmReader.StretchBytes(frames: 300, channels: 2)];

        // A round takes four reads, 304 + 304 + 304 + 89 = 1001 frames, so twelve reads make three
        // rounds of a loop. A clip that does not loop ends the reading earlier, when nothing more
        // comes.
        var played = new List<byte>();
        for (var read = 0; read < 12 && reader.Read(stretch) is > 0 and var bytes; read++)
            played.AddRange(stretch[..bytes]);
        var whole = SoundCodec.Unpack(packed, frames: 1001, channels: 2);
        Assert.Equal(Enumerable.Repeat(whole, rounds).SelectMany(round => round), played);
    }

    [Theory]
    [InlineData(Sounds, "a:\n  layers: { wave: sqare }", 2, "did you mean \"square\"")]
    [InlineData(Sounds, "a:\n  layers: { notes: C4 H4 }", 2, "\"H4\"")]
    [InlineData(Sounds, "a:\n  layers: { length: -1 }", 2, "expected 0.001 to 20")]
    [InlineData(Sounds, "a: { like: a }", 1, "like itself")]
    [InlineData(Sounds, "a: { pitch: 1 }", 1, "silent")]
    [InlineData(Theme, Head + "    melody: C4 D4 E4", 7, "bar 1 has 3 steps")]
    [InlineData(Theme, Head + "    melody: C4 | D4 | E4", 7, "has 3 bars")]
    [InlineData(Theme, Head + "    melody: 4", 7, "is no note")]
    [InlineData(Theme, Head + "    bass: 1", 7, "unknown instrument")]
    public void A_fault_is_reported_at_its_line(string path, string text, int line, string complaint)
    {
        var error = Assert.Single(Compile(path, text).Errors);
        Assert.Equal(new(path, line), error.Place);
        Assert.Contains(complaint, error.Message);
    }

    // Two channels that swell from silence, so that the codec predicts from the first block on.
    static short[] Chirps() =>
    [
        .. Enumerable.Range(0, 2002)
            .Select(index => (short)(Math.Sin(index * (index % 2 == 0 ? 0.03 : 0.11)) * Math.Min(20_000, index * 50))),
    ];

    /// <summary>
    /// The theme's band names the organ, so its definition is compiled along with each text.
    /// </summary>
    static CompileContext Compile(string path, string text)
    {
        var context = new CompileContext(
            [new(path, text), new("audio/instruments.yaml", "organ: { sustain: 1, release: 0.5 }")]);
        new AudioStep().Run(context);
        return context;
    }

    /// <summary>
    /// Channels are interleaved, so the first two bytes of each frame are the left sample. Dividing
    /// by 32768 brings it into the range from -1 to just under 1.
    /// </summary>
    static float[] Left(CompileContext context, string key)
    {
        Assert.Empty(context.Errors);
        var clip = context.Find<SoundClip>(key)!;
        var (frames, channels) = (clip.Require("frames").Int, clip.Require("channels").Int);
        var pcm = SoundCodec.Unpack(context.Find<Blob>(clip.Require("samples").Text)!.Bytes, frames, channels);
        return [.. pcm.Chunk(channels * sizeof(short)).Select(frame => BitConverter.ToInt16(frame) / 32768f)];
    }

    /// <summary>
    /// Counts the steps from below zero to zero or above, one a cycle, and divides by the duration:
    /// 235 of them in 0.6 s give about 392 Hz. Silence within the samples would lower the result.
    /// </summary>
    static double Hertz(float[] samples) =>
        samples.Zip(samples.Skip(1)).Count(pair => pair is ( < 0, >= 0))
        * (double)SoundClip.SampleRate / samples.Length;
}
