/*
 * Shows the level and coin boards in two tabs. LevelOnclick and CoinOnclick lead to SelectTab,
 * which shows the loading sign and asks LeaderBoardManager for a board. The answer comes back
 * through rankEvent to OnRank, which writes the player's own rank and value and starts IFillRows
 * to build the list over several frames.
 */
namespace Pelko.Game.Services;

/// <summary>The best players, by level or by coins.</summary>
public sealed class PopupLeaderBoard : Component
{
    // A board has room for so many rows and so long a name; a server may send more.
    const int MostRows = 100;
    const int MostNameCharacters = 16;

    static readonly Color s_ownRow = new(1, 235 / 255f, 4 / 255f, 1);

    [Setting(Required = true)] Toggle m_toggleLevel = null!;
    [Setting(Required = true)] Toggle m_toggleCoin = null!;
    [Setting(Required = true)] SceneObject m_tabLevel = null!;
    [Setting(Required = true)] SceneObject m_tabCoin = null!;
    [Setting(Required = true)] SceneObject m_levelContainer = null!;
    [Setting(Required = true)] SceneObject m_coinContainer = null!;
    [Setting(Required = true)] RankRow m_levelItem = null!;
    [Setting(Required = true)] RankRow m_coinItem = null!;
    [Setting(Required = true)] Label m_myRank = null!;
    [Setting(Required = true)] Label m_myValue = null!;
    [Setting(Required = true)] SceneObject m_loading = null!;

    Routine? m_rows;

    protected override void OnEnable()
    {
        ListenWhileEnabled(LeaderBoardManager.rankEvent, OnRank);
        m_myRank.Text = "0";
        m_myValue.Text = "0";
        // OnDisable leaves both toggles off, so this is a change from off to on at each reopening.
        m_toggleLevel.IsOn = true;
    }

    protected override void OnDisable()
    {
        m_toggleLevel.IsOn = false;
        m_toggleCoin.IsOn = false;
        StopAllRoutines();
    }

    /// <summary>
    /// Everything but Coin reads the level; OnRank has already turned other boards away.
    /// </summary>
    static int ValueOf(RankInfo row, LeaderBoard type) =>
        type == LeaderBoard.Coin ? row.criteria.coin : row.criteria.level;

    void LevelOnclick(bool isOn)
    {
        if (isOn)
            SelectTab(LeaderBoard.Level);
    }

    void CoinOnclick(bool isOn)
    {
        if (isOn)
            SelectTab(LeaderBoard.Coin);
    }

    void SelectTab(LeaderBoard type)
    {
        m_loading.SetActive(true);
        m_tabLevel.SetActive(type == LeaderBoard.Level);
        m_tabCoin.SetActive(type == LeaderBoard.Coin);
        LeaderBoardManager.api.LoadBoard(type);
    }

    void OnRank(LeaderBoard type, RankResponse? board)
    {
        // An unfinished fill must end first, or two routines could add rows to the same container.
        m_rows?.Stop();
        if (type is not (LeaderBoard.Level or LeaderBoard.Coin))
            return;
        m_rows = StartRoutine(IFillRows(type, board));
        if (board is null)
            return;
        // FakeReatime has renumbered the player if still within the list; otherwise this is the
        // server's rank.
        m_myRank.Text = $"{board.current_user.rank}";
        m_myValue.Text = $"{ValueOf(board.current_user, type)}";
    }

    IEnumerator<Wait> IFillRows(LeaderBoard type, RankResponse? board)
    {
        var (container, item) = type == LeaderBoard.Coin
            ? (m_coinContainer, m_coinItem)
            : (m_levelContainer, m_levelItem);
        yield return Wait.Frame;
        // The last rows go even when the request failed, so a null board leaves the tab empty.
        container.DestroyChildren();
        if (board is null)
            yield break;

        foreach (var row in board.top_users.Take(MostRows))
        {
            // FakeReatime has numbered the rows from 1 without ties, so at most one row matches.
            var isOwn = row.rank == board.current_user.rank;
            var name = isOwn ? "You" : Cut(row.name ?? "");
            item.Copy(container).Show(row.rank, name, ValueOf(row, type), isOwn ? s_ownRow : Color.White);
            // One row a frame spreads the cost of copying: 100 rows take 100 frames.
            yield return Wait.Frame;
        }
        m_loading.SetActive(false);
    }

    /// <summary>
    /// A name of 16 characters passes whole. One of 17 keeps its first 13, less any spaces at their
    /// end, and gets three dots, so the result never exceeds 16.
    /// </summary>
    static string Cut(string name) =>
        name.Length > MostNameCharacters ? $"{name[..(MostNameCharacters - 3)].TrimEnd()}..." : name;

    void CloseOnclick() => MainController.ClosePopup(PopupType.LeaderBoard);
}
