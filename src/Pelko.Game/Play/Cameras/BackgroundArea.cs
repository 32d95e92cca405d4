namespace Pelko.Game.Play;

/// <summary>Puts an area's backdrop behind the level that it is part of.</summary>
public sealed class BackgroundArea : Component
{
    [Setting(Required = true)] AreaGame m_area;

    protected override void OnStart() => GameController.ChangeBackground(m_area, fadeTime: 0);
}
