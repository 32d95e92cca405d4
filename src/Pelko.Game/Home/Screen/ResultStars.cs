namespace Pelko.Game.Home;

/// <summary>Shows as many of its stars as the player has just brought home.</summary>
public sealed class ResultStars : Component
{
    [Setting(Required = true)] SceneObject[] m_stars = [];

    protected override void OnEnable()
    {
        foreach (var (index, star) in m_stars.Index())
            star.SetActive(index < MainModel.levelResult?.point);
    }
}
