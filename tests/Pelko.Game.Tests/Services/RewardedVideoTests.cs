namespace Pelko.Game.Tests.Services;

public sealed class RewardedVideoTests
{
    readonly EventRecorder m_recorder = new();
    int m_paid;

    [Fact]
    public void A_watched_video_pays_once_and_the_game_stands_still_under_it()
    {
        using var game = Start();
        var frame = Clock.Frame;

        Offer();
        game.Run(seconds: 2.9);
        Assert.Equal((frame, 0), (Clock.Frame, m_paid));
        game.Run(seconds: 2);

        Assert.Equal(1, m_paid);
        Assert.Equal(
            ["REWARDED_ADS_VR_TEST", "rewarded_show", "PAID", "rewarded_show_complete"],
            m_recorder.Events.Where(name => !name.StartsWith("ad_impression")));
    }

    [Fact]
    public void A_video_closed_early_pays_nothing()
    {
        using var game = Start();
        Offer();
        game.Run(seconds: 2);
        game.Tap(Key.Escape);
        game.Run(seconds: 5);

        Assert.Equal(0, m_paid);
        Assert.Equal(["REWARDED_ADS_VR_TEST", "rewarded_show"], m_recorder.Events);
    }

    [Fact]
    public void A_gem_pays_at_once_and_with_no_video_to_be_had_the_player_is_told()
    {
        using var game = Start(new() { Prefs = """{ "gem-quantity": 1 }""", Settings = new() { RewardedVideos = false } });
        Offer();
        Offer();
        game.Run(seconds: 1);

        Assert.Equal((1, 0), (m_paid, GemController.GemQuantity));
        Assert.Equal(GameConstant.MESSAGE_NO_ADS, game.FindObject("notice/bar/text")!.Get<Label>()!.Text);
        Assert.Empty(m_recorder.Events);
    }

    [Theory]
    [InlineData(true, new[] { "IMPRESSION_PROMO_INGAME board", "CLICK_PROMO_INGAME board" })]
    [InlineData(false, new string[0])]
    public void A_board_shows_an_advertisement_only_when_switched_on(bool switchedOn, string[] events)
    {
        using var game = Yard.Start("""
            area: meadow
            sections:
              - name: board
                grid: |
                  ..P.........
                  ############
                  ############
                objects: [{ template: promo-board, at: [7, 2] }]
            """, new() { Remote = { ["USE_AD_PROMO"] = switchedOn }, ChangeServices = m_recorder.Join });
        if (UiPointer.Locate("holder/picture") is { } picture)
            game.Click(picture);
        game.Run(seconds: 0.2);

        Assert.Equal(events, m_recorder.Events.Where(name => name.Contains("PROMO")));
    }

    TestGame Start(GameSetup? setup = null)
    {
        var game = TestGame.Home((setup ?? new()) with { ChangeServices = m_recorder.Join });
        m_recorder.Events.Clear();
        return game;
    }

    void Offer() => RewardOffer.GemOrVideo("VR_TEST", () => m_paid++, () => TrackingManager.SetTracking("PAID"));
}
