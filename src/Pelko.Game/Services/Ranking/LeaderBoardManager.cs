/*
 * Logs the player in, sends the totals and fetches boards, each as a routine that waits for its
 * request. Init checks the address, loads the saved user and starts ILogin, whose success saves
 * the user, sends the totals and raises loginEvent. Until then UpdateData and LoadBoard do
 * nothing. Boards reach their listeners through rankEvent, not as a return value.
 */
using System.Text.Json;

namespace Pelko.Game.Services;

/// <summary>The leaderboard's client. It stays logged out until the settings name a server.</summary>
public sealed partial class LeaderBoardManager : Component
{
    const string KEY_USER = "leader_board_user";
    const string KEY_READY = "leader_board_ready";
    const float RetrySeconds = 1;

    public static readonly Signal loginEvent = new();

    /// <summary>A fetched board, or none when the request failed.</summary>
    public static readonly Signal<LeaderBoard, RankResponse?> rankEvent = new();

    public static LeaderBoardManager api = null!;

    /// <summary>
    /// Set together with an accepted m_user, which is why the routines started behind this check
    /// may use m_user without a null test.
    /// </summary>
    bool m_login;

    // The server has had the player's totals at least once.
    bool m_firsTime;
    LoginInfo? m_user;

    public bool ready => m_login && m_firsTime;

    protected override void OnCreate()
    {
        Owner.KeepAcrossScenes();
        api ??= this;
    }

    public void Init()
    {
        if (!HasSafeAddress())
            return;
        LoadData();
        StartRoutine(ILogin());
    }

    public void UpdateData()
    {
        if (m_login)
            StartRoutine(IUpdateUserData());
    }

    public void LoadBoard(LeaderBoard type)
    {
        if (m_login)
            StartRoutine(GetBoard(type));
    }

    public void LoadData()
    {
        // Parse gives null for damaged JSON, and the login then goes out with an empty id, as for
        // a new player.
        if (Prefs.Has(KEY_USER))
            m_user = Parse<LoginInfo>(Prefs.GetString(KEY_USER, "{}"));
        // Only the key's presence counts; its value is not read.
        m_firsTime = Prefs.Has(KEY_READY);
    }

    public void SaveData()
    {
        if (m_user is not null)
            QPlayerPrefs.SetValue(KEY_USER, JsonSerializer.Serialize(m_user));
        if (m_firsTime)
            QPlayerPrefs.SetValue(KEY_READY, true);
    }

    /// <summary>
    /// Ends without a request when there is no user. The outcome goes only to the log, and a
    /// failure is not retried.
    /// </summary>
    public IEnumerator<Wait> IUpdateUserInfo()
    {
        if (m_user is null)
            yield break;
        var profile = new UpdateInfoRequest(m_user.user_id, m_user.name, m_user.avatar);
        var request = Post("update info", "/user/update", profile);
        yield return Wait.For(request);
        Report("Update info", request, failed: !request.Succeeded);
    }

    IEnumerator<Wait> ILogin()
    {
        var request = Post("login", "/user/login", new LoginRequest(m_user?.user_id ?? ""));
        yield return Wait.For(request);
        var user = Accepted<LoginInfo>(request)?.data is { user_id.Length: > 0 } accepted ? accepted : null;
        Report("Login", request, failed: user is null && !IsEmptyReply(request));
        // An empty reply that succeeded ends the attempt without a retry, and loginEvent is not
        // raised.
        if (IsEmptyReply(request))
            yield break;

        if (user is null)
        {
            m_login = false;
            // Each failure starts a fresh attempt a second later, with no limit on their number.
            StartRoutine(ReLogin());
            yield break;
        }
        (m_login, m_user) = (true, user);
        // m_login must be set by now, or UpdateData would return at once.
        SaveData();
        UpdateData();
        loginEvent.Raise();
    }

    IEnumerator<Wait> ReLogin()
    {
        yield return Wait.Seconds(RetrySeconds);
        StartRoutine(ILogin());
    }

    IEnumerator<Wait> IUpdateUserData()
    {
        var totals = new UpdateDataRequest(m_user!.user_id, UserDataInfo.Local);
        var request = Post("update data", "/leaderboard/update", totals);
        yield return Wait.For(request);
        // The reply's data is not used, so JsonElement accepts whatever shape it has; only status
        // and code decide.
        var isAccepted = Accepted<JsonElement?>(request) is not null;
        Report("Update data", request, failed: !isAccepted);
        if (!isAccepted)
            yield break;
        m_firsTime = true;
        SaveData();
    }

    IEnumerator<Wait> GetBoard(LeaderBoard type)
    {
        // The member's name goes into the query, Coin as "coin", so renaming a member of
        // LeaderBoard changes the request.
        var order = Enum.GetName(type)?.ToLowerInvariant();
        var query = $"&user_id={Uri.EscapeDataString(m_user!.user_id)}&order_by={order}";
        var request = Send("get board", WebRequest.GetJson(AddressOf("/leaderboard/list") + query).Limit(MostBoardBytes));
        yield return Wait.For(request);
        // A board without current_user counts as failed, because FakeReatime and the popup read
        // it.
        var board = Accepted<RankResponse>(request)?.data is { current_user: not null } whole ? whole : null;
        Report("Get board", request, failed: board is null && !IsEmptyReply(request));
        if (IsEmptyReply(request))
            yield break;

        board?.FakeReatime(type);
        // A failed request raises the event too, with null, so that listeners can drop their old
        // rows.
        rankEvent.Raise(type, board);
    }
}
