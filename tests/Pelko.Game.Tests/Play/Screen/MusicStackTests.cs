/*
 * Checks which music plays as themes and special tracks are requested and cleared. Each request
 * goes through GameController.SetMusic, and the tests then look up the one playing source whose
 * clip name begins with "music_". The Themes extension cuts that prefix off so that tracks can be
 * compared by short names.
 */
namespace Pelko.Game.Tests.Play;

public sealed class MusicStackTests
{
    const string Ground = "......\n######";

    /// <summary>A "+" asks for a special track. The level's own theme, Normal, is playing already.</summary>
    [Theory]
    [InlineData("Water +Boss +Star Clear Clear Clear", "water boss special boss water normal")]
    [InlineData("+Star +MatchingCard Clear Clear", "special special matching_card normal")]
    [InlineData("+Boss +Boss Lava Clear", "boss boss lava")]
    [InlineData("+Star Win Clear +Boss Water", "special win")]
    public void Special_tracks_lie_over_the_theme_until_they_are_cleared(string requests, string heard)
    {
        using var game = Yard.Start(Ground);
        Assert.Equal("normal", Music(game).Name());
        // A plain request under a special track is not heard until the track is cleared: Lava
        // starts only after the Clear. That one Clear lifts both Boss requests, so the same track
        // does not pile up. Star stays above a later MatchingCard, and after Win nothing else
        // starts.
        List<string> started = [];
        foreach (var request in requests.Split(' '))
        {
            var before = Music(game);
            GameController.SetMusic(Enum.Parse<MusicGame>(request.TrimStart('+')), request[0] == '+');
            game.RunFrames(2);
            // Sources are compared, not names, so a track that starts again on another source is
            // listed twice, as in "boss boss".
            if (Music(game) != before)
                started.Add(Music(game).Name());
        }
        Assert.Equal(heard, string.Join(' ', started));
        // The winning tune plays once, while the other tracks loop.
        Assert.Equal(started[^1] != "win", Music(game).Loop);
    }

    [Theory]
    [InlineData("{ BackgroundMusic: { music: Winter } }", "winter")]
    [InlineData("{ remove: [BackgroundMusic] }", "normal")]
    public void A_level_plays_its_own_theme_or_else_the_usual_one(string root, string theme)
    {
        using var game = Yard.Start($$"""
            area: meadow
            root: {{root}}
            sections: [{ name: yard, grid: "####" }]
            """);
        game.Run(seconds: 1);
        Assert.Equal(theme, Music(game).Name());
    }

    /// <summary>
    /// Single throws unless exactly one music source is playing, so a track left running beneath
    /// another fails the test too.
    /// </summary>
    static SoundSource Music(TestGame game) =>
        game.FindAll<SoundSource>().Single(source => source.IsPlaying && source.Clip!.Name.StartsWith("music_"));
}

file static class Themes
{
    /// <summary>
    /// Turns "music_special" into "special". The clip name must begin with the prefix, which Music
    /// makes sure of.
    /// </summary>
    public static string Name(this SoundSource music) => music.Clip!.Name["music_".Length..];
}
