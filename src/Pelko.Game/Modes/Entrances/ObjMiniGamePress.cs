namespace Pelko.Game.Modes;

/// <summary>A floating sign that starts a mini-game: free, for a gem or for a video.</summary>
public sealed class ObjMiniGamePress : FloatingOffer, ICheckedSettings
{
    /// <summary>So wide that the hero is inside the game's entrance wherever he stands.</summary>
    const float EntranceSize = 100;

    [Setting] MiniGameType m_miniGame;
    [Setting] SceneObject? m_miniGameFLD;
    [Setting] SceneObject? m_miniGameCard;

    SceneObject? Entrance => m_miniGame == MiniGameType.Flowdash ? m_miniGameFLD : m_miniGameCard;

    public IEnumerable<string> FindFaults() => Entrance is null ? [$"it has no template for {m_miniGame}"] : [];

    public void OnPointerDown()
    {
        if (!IsTaken)
            Ask("VR_OBJECT_ADS_MINI_GAME_FLD", StartGame, () => TrackingManager.SetTracking("WATCH_AD_PLAY_FLD"));
    }

    void StartGame()
    {
        MarkTaken();
        if (m_miniGame == MiniGameType.Flowdash)
        {
            Listen(MiniGameController.backEvent, Vanish);
            Listen(MiniGameController.nextEvent, Vanish);
        }
        else
        {
            Listen(GameController.onCompleteMatchingCardGameMode, Vanish);
        }

        if (Entrance!.ShowCopyAt(Position, Owner.Parent).GetInChildren<BoxCollider>() is { } zone)
            (zone.Size, zone.Offset) = (new(EntranceSize), Vector2.Zero);
        SetDestroy();
    }

    void Vanish() => Owner.Destroy();
}
