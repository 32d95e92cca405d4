namespace Pelko.Game.Play;

/// <summary>A step of a cut scene that enters a rescued friend in the level's result.</summary>
public sealed class CutSceneRescue : Component, ICheckedSettings
{
    [Setting] int m_skin;

    /// <summary>The figure that plays the friend, and is dressed in the skin.</summary>
    [Setting] Rig? m_friend;

    public IEnumerable<string> FindFaults() => Get<CutSceneSkin>()?.Skin != m_skin
        ? [$"a rescue unlocks nothing without a {nameof(CutSceneSkin)} of skin {m_skin} beside it"]
        : m_friend?.FindUnknownSkins($"{m_skin}") ?? [];

    public void OnRescue() => GameController.SaveBall(m_skin);

    protected override void OnStart() => m_friend?.SetSkin($"{m_skin}");
}
