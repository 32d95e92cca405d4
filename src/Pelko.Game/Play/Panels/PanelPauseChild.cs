namespace Pelko.Game.Play;

/// <summary>One layout of the pause popup's buttons. Only the level reached can be skipped.</summary>
public sealed class PanelPauseChild : Component
{
    [Setting(Required = true)] Button m_btnSkip = null!;

    protected override void OnStart() => m_btnSkip.Interactable =
        MainModel.gameInfo is { playMode: PlayMode.Normal } run && run.level == ConfigLoader.instance.mapLevel;
}
