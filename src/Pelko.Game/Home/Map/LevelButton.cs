/*
 * Dresses one copy of the level template for its place in the picker; levels count from 0 in the
 * code and from 1 on the screen.
 */
namespace Pelko.Game.Home;

/// <summary>One level in the picker.</summary>
public sealed class LevelButton : Component
{
    [Setting(Required = true)] Label m_text = null!;
    [Setting(Required = true)] SceneObject m_lock = null!;
    [Setting(Required = true)] SceneObject m_flag = null!;
    [Setting(Required = true)] Image[] m_stars = [];

    [Setting(Required = true)] public Button Button { get; init; } = null!;

    public void Show(int level, int points, bool locked, bool flagged)
    {
        Owner.Name = $"level-{level + 1}";
        m_text.Text = $"{level + 1}";
        m_lock.SetActive(locked);
        m_flag.SetActive(flagged);
        Button.Interactable = !locked;
        // Points light the stars from the left of the array: with 2 points, stars 0 and 1 keep
        // their colour and star 2 turns grey.
        foreach (var (index, star) in m_stars.Index())
            star.Grey = index >= points;
    }
}
