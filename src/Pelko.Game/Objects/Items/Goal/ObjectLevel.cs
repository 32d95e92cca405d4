namespace Pelko.Game.Objects;

/// <summary>A sign that tells the level's number.</summary>
public sealed class ObjectLevel : Component
{
    [Setting(Required = true)] WorldText m_text = null!;

    protected override void OnStart()
    {
        if (MainModel.gameInfo is { } run)
            m_text.Text = $"Level {run.level + 1}";
    }
}
