/*
 * Drives SoundManager inside a running headless game and checks what plays, what is muted and what
 * a restart remembers. xUnit builds a new instance of the class for each case, so each starts on
 * the home screen of its own game, and Dispose fails a case that leaves errors in the log.
 * SoundManager is static, so a test calls it directly and runs the game between calls to let time
 * pass.
 */
namespace Pelko.Game.Tests.Core;

public sealed class SoundManagerTests : IDisposable
{
    readonly TestGame m_game = TestGame.Home();

    public void Dispose() => m_game.Dispose();

    /// <summary>
    /// The limit goes by the clip's name: a second "collect-coin" gives null after 5 frames and a
    /// sound after 6, while an unlisted name plays again with no frame between.
    /// </summary>
    [Theory]
    [InlineData("collect-coin", 5, false)]
    [InlineData("collect-coin", 6, true)]
    [InlineData("anything-else", 0, true)]
    public void A_listed_effect_cannot_start_again_too_soon(string name, int frames, bool plays)
    {
        var clip = Clip(name);
        SoundManager.PlaySound(clip);
        m_game.RunFrames(frames);

        Assert.Equal(plays, SoundManager.PlaySound(clip) is not null);
    }

    [Fact]
    public void An_effect_removes_itself_and_new_music_replaces_the_old()
    {
        var effect = SoundManager.PlaySound(Clip("effect"));
        var first = SoundManager.PlaySound(Clip("first"), loop: true, music: true);
        var second = SoundManager.PlaySound(Clip("music_special"), loop: true, music: true)!;
        // Clip makes clips of one second, so 1.2 seconds outlast the effect. The first music loops
        // and would still be there had the second not replaced it.
        m_game.Run(seconds: 1.2);

        Assert.Equal((false, false), (effect.Exists(), first.Exists()));
        Assert.Equal((true, 0.4f), (second.Get<SoundSource>()!.IsPlaying, second.Get<SoundSource>()!.Volume));
    }

    [Fact]
    public void A_passing_silence_is_not_saved_along_with_another_setting()
    {
        var music = SoundManager.PlaySound(Clip("music"), loop: true, music: true)!.Get<SoundSource>()!;
        SoundManager.MuteMusic(true, save: false);
        SoundManager.MuteSound(true);
        Assert.True(music.Mute);

        // Only saved settings outlive the restart, so the music comes back on and the effects stay
        // off.
        m_game.Restart();

        Assert.Equal((true, false), (SoundManager.IsMusicOn(), SoundManager.IsSoundOn()));
    }

    [Fact]
    public void The_end_of_a_passing_silence_respects_the_players_setting()
    {
        SoundManager.MuteMusic(true);
        SoundManager.MuteMusic(true, save: false);
        // This lifts only the passing silence; the saved one from the first call still holds.
        SoundManager.MuteMusic(false, save: false);

        Assert.False(SoundManager.IsMusicOn());
    }

    [Fact]
    public void The_end_of_a_levels_silence_gives_the_effects_back_as_well()
    {
        SoundManager.MuteSound(true, save: false);
        SoundManager.MuteMusic(true, save: false);
        SoundManager.MuteMusic(false, save: false);

        Assert.Equal((true, true), (SoundManager.IsMusicOn(), SoundManager.IsSoundOn()));
    }

    [Fact]
    public void A_name_without_a_clip_plays_a_silence_that_goes_by_itself()
    {
        var silence = SoundManager.PlaySound("no-such-clip");
        Assert.True(silence.Exists());

        m_game.Run(seconds: 0.2);
        Assert.False(silence.Exists());
    }

    static SoundClip Clip(string name) => new() { Name = name, Frames = SoundClip.SampleRate };
}
