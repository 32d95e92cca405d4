/*
 * Plays the game of finding pairs among 18 cards against a clock of 20 seconds, and checks its
 * prizes, its offer of more time and the state in which it leaves the level. Deal starts a level,
 * jumps under the first stall and returns when the board is up; Turn and FindPair then click
 * cards, and AwaitOffer lets the clock run out. The clock starts with the first card that is
 * turned, so a test that waits for the offer must turn one before. AssertLevelGoesOn closes most
 * tests: popups gone, time running, the right music back and the hero able to walk.
 */
namespace Pelko.Game.Tests.Modes;

public sealed class MatchingCardTests
{
    // The second stall is never played, and must stay out of the first one's game.
    const string Level = """
        area: meadow
        sections:
          - name: fair
            grid: |
              ..P.............
              ################
            objects:
              - { template: card-stall, at: [2, 1] }
              - { template: card-stall, at: [9, 1] }
        """;

    /// <summary>
    /// The test framework makes a new instance of the class for each case, so events do not carry
    /// over from one to the next.
    /// </summary>
    readonly EventRecorder m_recorder = new();

    [Fact]
    public void Finding_all_pairs_pays_every_prize_and_gives_the_level_back()
    {
        using var game = Deal();
        var coins = CoinController.coinInGameCurrent;
        Assert.Equal(MusicGame.MatchingCard, game.Find<GamePlayScene>()!.MusicGameCurrent);
        game.Run(seconds: 3);
        // Three seconds have gone by with no card turned, and the clock still stands at its full
        // 20.
        Assert.Equal(20, MainModel.timeMatchingCard);

        var first = Left(game)[0];
        // The two cards are chosen so that they do not pair, and yet they match: the first turn of
        // a game succeeds whatever is picked.
        Turn(game, first, Left(game).First(card => !card.Pairs(first)));
        Assert.True(first.IsMatched);
        // Making that turn succeed must not break up the other pairs, so each kind still lies on
        // the board exactly twice.
        Assert.All(Left(game).CountBy(card => card.CardIndex), prize => Assert.Equal(2, prize.Value));
        // Nine pairs make up the 18 cards, and one is found already.
        for (var pair = 1; pair < 9; pair++)
            FindPair(game);

        AssertLevelGoesOn(game);
        Assert.Equal(coins + 500, CoinController.coinInGameCurrent);
        Assert.All(CollectionController.All, set => Assert.Single(set.Owned));
        Assert.Equal(1, MainModel.spinQuatity);
        Assert.Single(m_recorder.Events, "IMPRESSION_PLAY_MINI_GAME_MINIGAME_CARD");

        // The last walk ended at 102.5, under the first stall. A stall that has been played must
        // not start again.
        game.Hold(Key.Space, seconds: 0.6);
        Assert.False(MainModel.isMatchingCardMode);
    }

    /// <summary>
    /// Pairs are found first because the opening turn of a game cannot miss.
    /// </summary>
    [Fact]
    public void A_miss_costs_five_seconds_and_its_cards_turn_back()
    {
        using var game = Deal();
        FindPair(game);
        FindPair(game);
        var first = Left(game)[0];
        var second = Left(game).First(card => !card.Pairs(first));
        Tap(game, first);
        var time = MainModel.timeMatchingCard;
        Tap(game, second);
        // Five seconds are the penalty; the sixth allows for an ordinary tick of the clock between
        // the two readings.
        Assert.InRange(time - MainModel.timeMatchingCard, 5, 6);
        game.Run(seconds: 0.12);

        // Too early: it must not become a first card that lies face down.
        Tap(game, first);
        game.Run(seconds: 0.8);
        Assert.DoesNotContain(Left(game), card => card.IsSelected);
        // If the early click had counted, the card would be out of step now and this pair would
        // not match. The test for card != first keeps the card from being taken as its own
        // partner.
        Turn(game, first, Left(game).First(card => card != first && card.Pairs(first)));
        Assert.True(first.IsMatched);
    }

    /// <summary>
    /// The second time-out proves that the offer comes once: nobody answers a popup there, and
    /// still the level has to go on.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void More_time_is_sold_once_and_keeps_the_board(int gems)
    {
        using var game = Deal();
        GemController.SetAdd(gems - GemController.GemQuantity);
        FindPair(game);
        AwaitOffer(game);
        game.Click("btn-revive");
        if (gems == 0)
            game.WatchVideo();
        game.Run(seconds: 3);
        // One found pair leaves 16 of the 18 cards. The clock is back at 20 and has not moved in
        // three seconds, so it waits for the next card again.
        Assert.Equal((0, 20, 16), (GemController.GemQuantity, MainModel.timeMatchingCard, Left(game).Count));
        Assert.Equal(gems == 0, m_recorder.Events.Contains("WATCH_AD_GET_MORE_TIME_MINIGAME_CARD"));

        Tap(game, Left(game)[0]);
        AssertLevelGoesOn(game);
    }

    /// <summary>
    /// Boss music is playing before the game begins. The card theme only covers it, so it must come
    /// back, and not the normal music.
    /// </summary>
    [Fact]
    public void Declining_more_time_leaves_the_music_under_the_card_theme_alone()
    {
        using var game = Deal(before: () => GameController.SetMusic(MusicGame.Boss, true));
        Tap(game, Left(game)[0]);
        AwaitOffer(game);
        game.Tap(Key.Escape);
        AssertLevelGoesOn(game, MusicGame.Boss);
    }

    /// <summary>
    /// The star's music outlasts the card game, and the normal one follows only when the star
    /// itself ends.
    /// </summary>
    [Fact]
    public void Escape_leaves_the_game_and_a_stars_music_plays_on()
    {
        using var game = Deal(before: () => GameController.SetPlayerStar(true));
        game.Tap(Key.Escape);
        AssertLevelGoesOn(game, MusicGame.Star);
        GameController.SetPlayerStar(false);
        Assert.Equal(MusicGame.Normal, game.Find<GamePlayScene>()!.MusicGameCurrent);
    }

    /// <summary>
    /// The game is spawned directly, without a stall, while another popup is open. It must not even
    /// enter its mode until that popup closes.
    /// </summary>
    [Fact]
    public void The_game_waits_for_an_open_popup_to_close()
    {
        using var game = Yard.Start(Level);
        MainController.OpenPopup(PopupType.Collection);
        game.Spawn("matching-card-game", game.Hero.Position);
        game.Run(seconds: 1);
        Assert.False(MainModel.isMatchingCardMode);
        MainController.ClosePopup(PopupType.Collection);
        game.RunUntil(() => PopupManager.PopupCurrent == PopupType.MatchingCard, seconds: 1);
    }

    [Fact]
    public void The_sign_sells_one_game_for_a_gem()
    {
        // Only the first stall lies at column 2, so the second one stays as it was.
        using var game = Yard.Start(Level.Replace("card-stall, at: [2", "card-sign, at: [2"));
        GemController.SetAdd(1 - GemController.GemQuantity);
        game.Run(seconds: 1);
        game.Click("canvas/press");
        game.RunUntil(() => game.FindObject("tmp-time") is not null, seconds: 3);
        game.Tap(Key.Escape);
        AssertLevelGoesOn(game);
        Assert.Equal(0, GemController.GemQuantity);
        // The sign is gone after its one game, so no second one can be bought.
        Assert.Null(game.Find<ObjMiniGamePress>());
    }

    /// <summary>
    /// Looks the cards up anew at each call, so a list kept from before a turn may hold cards that
    /// have been matched since.
    /// </summary>
    static List<PopupMatchingCardItem> Left(TestGame game) =>
        [.. game.FindAll<PopupMatchingCardItem>().Where(card => !card.IsMatched)];

    static void Tap(TestGame game, PopupMatchingCardItem card) =>
        game.Click(card.GetInChildren<Widget>()!.ScreenCenter);

    /// <summary>
    /// The half second lets the turn play out, so that IsMatched can be read right after.
    /// </summary>
    static void Turn(TestGame game, PopupMatchingCardItem first, PopupMatchingCardItem second)
    {
        Tap(game, first);
        Tap(game, second);
        game.Run(seconds: 0.5);
    }

    /// <summary>
    /// Skips the first card when it looks for the partner. It throws if no pair is left.
    /// </summary>
    static void FindPair(TestGame game)
    {
        var left = Left(game);
        Turn(game, left[0], left.Skip(1).First(left[0].Pairs));
    }

    /// <summary>
    /// Thirty seconds cover the full clock of 20, provided that a card has been turned to start it.
    /// The level behind the offer has to stand still.
    /// </summary>
    static void AwaitOffer(TestGame game)
    {
        game.RunUntil(() => game.FindObject("no-thanks") is not null, seconds: 30);
        Assert.Equal(0, Clock.TimeScale);
    }

    /// <summary>
    /// The wait of 25 seconds is long enough for a clock of 20 that is still running. The walk to
    /// 110.5 leads past the second stall, which must not start a game by being passed.
    /// </summary>
    static void AssertLevelGoesOn(TestGame game, MusicGame music = MusicGame.Normal)
    {
        game.RunUntil(() => !PopupManager.GotPopup, seconds: 25);
        Assert.Equal((1, false, false), (Clock.TimeScale, MainModel.paused, MainModel.isMatchingCardMode));
        Assert.Equal(music, game.Find<GamePlayScene>()!.MusicGameCurrent);
        game.Play("""
            walk to 110.5
            walk to 102.5
            """);
    }

    /// <summary>
    /// The given action runs in the level, after it has started and before the jump that begins the
    /// card game, so it can set the music which the game will cover.
    /// </summary>
    TestGame Deal(Action? before = null)
    {
        var game = Yard.Start(Level, new() { ChangeServices = m_recorder.Join });
        game.Run(seconds: 1);
        before?.Invoke();
        game.Hold(Key.Space, seconds: 0.5);
        game.RunUntil(() => game.FindObject("tmp-time") is not null, seconds: 3);
        game.RunFrames(2);
        return game;
    }
}
