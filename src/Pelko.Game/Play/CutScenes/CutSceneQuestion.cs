namespace Pelko.Game.Play;

/// <summary>What a cut scene's board asks. An empty message or cancel text is left off the board.</summary>
/// <param name="ShowAds">OK costs a video.</param>
/// <param name="TimeWait">When above 0, the seconds after which the board answers Cancel by itself.</param>
public readonly record struct CutSceneQuestion(
    string Message, string TextOk, string TextCancel, bool ShowAds, int TimeWait);
