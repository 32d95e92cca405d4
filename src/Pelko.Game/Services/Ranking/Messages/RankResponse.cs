namespace Pelko.Game.Services;

public sealed class RankResponse
{
    /// <summary>A server may leave the list out, or send gaps in it.</summary>
    public List<RankInfo> top_users { get; set => field = [.. value?.OfType<RankInfo>() ?? []]; } = [];

    public RankInfo current_user { get; set; } = null!;

    /// <summary>Puts the player on the board with the totals of this moment, which the server may not have yet.</summary>
    public void FakeReatime(LeaderBoard type)
    {
        current_user.criteria = UserDataInfo.Local with { point = current_user.criteria.point };
        var length = top_users.Count;
        if (top_users.FindIndex(row => row.name == current_user.name) is var own and >= 0)
            top_users[own] = current_user;
        else
            top_users.Add(current_user);

        IEnumerable<RankInfo> ordered = type switch
        {
            LeaderBoard.Level => top_users.OrderByDescending(row => row.criteria.level),
            LeaderBoard.Coin => top_users.OrderByDescending(row => row.criteria.coin),
            _ => top_users,
        };
        top_users = [.. ordered.Take(length)];
        foreach (var (index, row) in top_users.Index())
            row.rank = index + 1;
    }
}
