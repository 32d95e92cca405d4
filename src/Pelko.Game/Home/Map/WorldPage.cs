namespace Pelko.Game.Home;

/// <summary>A world's picture on the map. It is locked and empty until the hero is let in.</summary>
public sealed class WorldPage : Component
{
    const float FadeSeconds = 0.25f;

    [Setting(Required = true)] SceneObject m_lock = null!;
    [Setting(Required = true)] Rig m_ball = null!;

    [Setting(Required = true)] public OpacityGroup Group { get; init; } = null!;

    [Setting(Required = true)] public Button Button { get; init; } = null!;

    [Setting(Required = true)] public Rig Art { get; init; } = null!;

    public static WorldPage Create(WorldLevelConfig world, SceneObject parent) =>
        world.worldTemplate!.Copy(parent).Get<WorldPage>()!;

    /// <summary>Takes the lock off and puts the hero there, in whatever he wears from now on.</summary>
    public void Unlock()
    {
        m_lock.SetActive(false);
        m_ball.Owner.SetActive(true);
        OnChangeSkin(SkinController.CurrentSkin);
        Listen(SkinController.onChange, OnChangeSkin);
    }

    public void FadeTo(float alpha)
    {
        Group.KillTweens();
        Group.TweenAlpha(alpha, FadeSeconds);
    }

    // A saved game may name a skin that the figure lacks.
    void OnChangeSkin(string skin) => m_ball.SetSkin(m_ball.HasSkin(skin) ? skin : SkinController.DefaultSkin);
}
