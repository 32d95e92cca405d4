namespace Pelko.Game.Services;

/// <summary>One player's line on the leaderboard.</summary>
public sealed class RankRow : Component
{
    [Setting(Required = true)] Label m_rank = null!;
    [Setting(Required = true)] Label m_name = null!;
    [Setting(Required = true)] Label m_value = null!;

    public void Show(int rank, string name, int value, Color color)
    {
        m_rank.Text = $"{rank}";

        // The name is a stranger's text: it keeps to its own line.
        m_name.Text = name.ReplaceLineEndings(" ");
        m_value.Text = $"{value}";
        m_rank.Color = m_name.Color = m_value.Color = color;
    }
}
