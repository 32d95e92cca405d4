using Pelko.Game.Tests.Home;

namespace Pelko.Game.Tests.Services;

public sealed class LeaderBoardTests : IDisposable
{
    readonly RankServer m_server = new();
    TestGame m_game = null!;

    public void Dispose()
    {
        m_server.Dispose();
        m_game.Dispose();
    }

    [Fact]
    public void It_logs_in_uploads_the_totals_and_remembers_the_user_without_logging_his_id()
    {
        Start();
        Await(() => LeaderBoardManager.api.ready);
        m_game.Restart();
        Await(() => m_server.Requests.Count == 4);
        LeaderBoardManager.api.LoadBoard(LeaderBoard.Skin);
        Await(() => m_server.Requests.Count == 5);

        var app = $"?package_name={Outside.Device.AppId}";
        var (skins, coins) = (SkinController.UnlockSkinCount, CoinController.coinTotal);
        var totals = $$"""{"level":4,"point":0,"skin":{{skins}},"coin":{{coins}}}""";
        var upload =
            $$"""POST /leaderboard/update{{app}} application/json {"user_id":"s3cret/id","total_criteria":{{totals}}}""";
        string[] expected =
        [
            $$"""POST /user/login{{app}} application/json {"user_id":""}""",
            upload,
            $$"""POST /user/login{{app}} application/json {"user_id":"s3cret/id"}""",
            upload,
            $"GET /leaderboard/list{app}&user_id=s3cret%2Fid&order_by=skin application/json",
        ];
        Assert.Equal(expected, m_server.Requests);
        Assert.Contains(m_game.Messages, line => line.Contains("Login result::"));
        Assert.DoesNotContain(m_game.Messages, line => line.Contains("s3cret"));
    }

    [Fact]
    public void A_login_that_fails_alike_again_and_again_is_logged_once_and_then_counted()
    {
        var garbage = $"<html>{new string('#', 2000)}</html>";
        for (var time = 0; time < 20; time++)
            m_server.Replies.Enqueue(garbage);
        Start();
        Await(() => LeaderBoardManager.api.ready);

        var lines = m_game.Messages.Where(line => line.Contains("=========Leader Board - ")).ToList();
        Assert.Single(lines, line => line.Contains("Login result::<html>"));
        Assert.Single(lines, line => line.Contains("Start login..."));
        Assert.Single(lines, line => line.EndsWith("Login: the same 19 times more."));
        Assert.Contains(lines, line => line.Contains("""Login result::{"status":1"""));
    }

    [Theory]
    [InlineData("""{"status":0,"code":7,"data":{"user_id":"x"}}""")]
    [InlineData("""{"status":1,"code":0}""")]
    [InlineData("<html>")]
    [InlineData(RankServer.Fault)]
    [InlineData(RankServer.Stall)]
    public void A_failed_login_is_tried_again(string reply)
    {
        m_server.Replies.Enqueue(reply);
        Start();
        m_game.Click("btn-rank");
        Assert.False(PopupManager.GotPopup);
        Await(() => LeaderBoardManager.api.ready);
        Assert.Equal(2, m_server.Requests.Count(request => request.StartsWith("POST /user/login")));
    }

    [Theory]
    [InlineData("Ann:9 Me:1 Bo:3", "Ann You Bo", "2")]
    [InlineData("Ann:9 Cy:2 Bo:3", "Ann You Bo", "2")]
    [InlineData("Ann:9 Cy:5 Bo:7", "Ann Bo Cy", "77")]
    [InlineData("Me:1 Me:8", "Me You", "2")]
    [InlineData("", "", "77")]
    public void The_board_keeps_its_length_and_shows_the_player_with_his_present_level(
        string sent, string shown, string rank)
    {
        OpenBoard(Board(sent));
        Await(() => !m_game.Shows("list/loading"));
        Assert.Equal((shown, rank, "4"), (Names(), m_game.TextOf("my-rank"), m_game.TextOf("my-value")));
    }

    [Fact]
    public void The_coin_tab_orders_by_coins_and_a_broken_reply_leaves_it_loading()
    {
        OpenBoard(RankServer.Success("""{"top_users":[]}"""));
        Await(() => m_game.Messages.Any(line => line.Contains("Get board result::")));
        m_game.Run(seconds: 0.5);
        Assert.Equal((true, "0"), (m_game.Shows("list/loading"), m_game.TextOf("my-rank")));

        m_server.Replies.Enqueue(Board("Ann:9 Cy:5 Bo:7"));
        m_game.Click("coin-tab");
        Await(() => !m_game.Shows("list/loading"));
        Assert.Equal("Cy Bo Ann", Names());
        m_game.Tap(Key.Escape);
        m_game.RunUntil(() => !PopupManager.GotPopup, seconds: 1);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_redirect_is_followed_only_on_the_server_that_was_configured(bool elsewhere)
    {
        using var other = new RankServer();
        m_server.Replies.Enqueue(RankServer.Redirect($"{(elsewhere ? other : m_server).Address}/user/login?again"));
        Start();
        Await(() => LeaderBoardManager.api.ready);

        Assert.Empty(other.Requests);
        var followed = m_server.Requests.Contains("""POST /user/login?again application/json {"user_id":""}""");
        var refusal = $"Login error::Redirect not followed: HTTP 307 to {other.Address}";
        Assert.Equal((!elsewhere, elsewhere), (followed, m_game.Messages.Any(line => line.EndsWith(refusal))));
    }

    [Fact]
    public void A_reply_past_its_bound_fails_and_is_logged_in_a_few_hundred_characters()
    {
        m_server.Replies.Enqueue($$"""{"status":0,"code":9,"message":"{{new string('x', 100_000)}}"}""");
        m_server.Replies.Enqueue($$"""{"status":0,"code":9,"message":"{{new string('y', 10_000)}}"}""");
        Start();
        Await(() => LeaderBoardManager.api.ready);

        var logins = m_game.Messages.Where(line => line.Contains("Login ")).ToList();
        Assert.EndsWith($"Login error::{WebErrors.TooLarge}", logins[0]);
        Assert.Contains("\\u0007yyy", logins[1]);
        Assert.DoesNotContain(m_game.Messages, line => line.Length > 500);
    }

    [Fact]
    public void A_long_board_shows_its_first_hundred_rows_with_their_names_cut_short()
    {
        var rows = Enumerable.Range(1, 2_000).Select(row => $"Player{row:0000}WithAVeryLongName:{9_000 - row}");
        OpenBoard(Board(string.Join(' ', rows)));
        Await(() => !m_game.Shows("list/loading"));
        var names = Names().Split(' ');
        Assert.Equal((100, "Player0001Wit..."), (names.Length, names[0]));
    }

    // Rows are written name:level; the higher a player's level, the fewer his coins.
    static string Board(string rows)
    {
        var users = rows.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(row => row.Split(':')).Select(row =>
            $$"""{"name":"{{row[0]}}","criteria":{"level":{{row[1]}},"coin":{{90000 - int.Parse(row[1])}} } }""");
        return RankServer.Success(
            $$"""{"top_users":[{{string.Join(',', users)}}],"current_user":{"name":"Me","rank":77} }""");
    }

    void Start() => m_game = TestGame.Home(
        HomeVisit.Player(("map-level", 4)) with { Settings = new() { LeaderboardAddress = m_server.Address } });

    void OpenBoard(string reply)
    {
        Start();
        Await(() => LeaderBoardManager.api.ready);
        m_server.Replies.Enqueue(reply);
        m_game.Click("btn-rank");
        m_game.RunUntil(() => PopupManager.PopupCurrent == PopupType.LeaderBoard, seconds: 1);
    }

    string Names() =>
        string.Join(' ', m_game.FindAll<RankRow>().Select(row => row.Owner.Find("name")!.Get<Label>()!.Text));

    // The network works in the wall clock's time, which the game would otherwise outrun.
    void Await(Func<bool> condition) => m_game.RunUntil(
        () =>
        {
            Thread.Sleep(1);
            return condition();
        },
        seconds: 90);
}
