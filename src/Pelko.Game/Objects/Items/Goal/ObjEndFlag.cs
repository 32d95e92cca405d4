namespace Pelko.Game.Objects;

/// <summary>
/// The pole at a level's end. The hero slides down while the banner rises at the same speed, so the higher he grabs
/// the pole, the higher the banner gets and the more it scores.
/// </summary>
public sealed partial class ObjEndFlag : Component
{
    public enum FlagStage
    {
        Wait,
        Ready,
        Stop,
        Start,
        End,
    }

    const float GrabSeconds = 0.35f;

    // The slide takes as long as if it began this much higher, so a grab just under the top counts as the top.
    const float SlideAllowance = 0.5f;

    [Setting(Required = true)] SceneObject m_Flag = null!;

    /// <summary>The slide's tune. A full hoist lasts as long as it does.</summary>
    [Setting] SoundClip? m_SoundTrigger;

    FlagStage m_FlagTrigger;
    Routine? m_finale;
    bool m_soundWinnerPlay;
    ObjCastle m_endCastle = null!;
    ObjPlayerView m_playerView = null!;
    ObjPlayerController m_playerController = null!;

    float TimeMove => m_SoundTrigger?.Length ?? 1;

    float SpeedMove => DistanceMove / TimeMove;

    DirectionX DirFlagJump => m_Flag.Position.X < m_endCastle.Position.X ? DirectionX.Right : DirectionX.Left;

    protected override void OnCreate() => SetRenderer();

    protected override void OnStart()
    {
        m_scaleX = Owner.Parent?.LocalScale.X ?? 1;
        m_score = [.. m_score.OrderBy(row => row.Percent)];
        m_endCastle = FindCastle()!;
        m_playerView = Scene.Find<ObjPlayerView>()!;
        m_playerController = Scene.Find<ObjPlayerController>()!;
    }

    public void SetFlagState(FlagStage stage) => m_FlagTrigger = stage;

    /// <summary>The hero has come to the pole or over it: the player's part is done.</summary>
    public void SetPlayerStop()
    {
        if (m_FlagTrigger != FlagStage.Wait)
            return;
        SetFlagState(FlagStage.Ready);
        GameController.SetControlAllow(false, isProtected: true);
        GameController.SetControlShow(false);
        GameController.SetControlMovement(PlayerControlMovement.KinematicThenRevert);
        m_playerController.SetPlayerEndTriggerStop(DirFlagJump);
        m_playerView.SetPelkoFlagStop();
        ModeRunController.SetEnd();

        // He usually drops onto the pole, but a ledge beside its tip would hold him for good.
        After(Wait.Until(() => m_playerController.Bottom), SetPlayerFlag);
    }

    /// <summary>The hero has touched the pole itself.</summary>
    public void SetPlayerFlag()
    {
        if (m_FlagTrigger is FlagStage.Wait or FlagStage.Ready)
            m_finale ??= StartRoutine(IFinale());
    }

    IEnumerator<Wait> IFinale()
    {
        Owner.SetParent(m_playerController.Owner.Parent);
        yield return Wait.EndOfFrame;

        SetFlagState(FlagStage.Stop);
        GameController.SetPlayerFlag();
        GameController.SetControlMovement(PlayerControlMovement.KinematicNotRevert);
        SoundManager.StopMusic();
        m_playerController.SetPlayerEndTriggerFlag(DirFlagJump, PosPlayerBot.X);
        yield return Wait.Until(() => !m_playerController.X4SizeActive);
        yield return Wait.Frame;

        SetFlagState(FlagStage.Start);
        m_playerView.SetPelkoFlagActive();
        yield return Wait.Seconds(GrabSeconds);

        SoundManager.PlaySound(m_SoundTrigger, loop: false, music: true);
        var drop = m_playerController.Position.Y - PosPlayerBot.Y;
        if (drop >= 0)
            SlideAndHoist(drop);
        else
            PassUnderBanner();
    }

    void SlideAndHoist(float drop)
    {
        // The banner's tween comes first, so that it gets to the top when both end in one frame.
        FlagPercent = 0;
        Tween.Value(m_Flag, 0, 1, TimeMove, Hoist).Linear().OnComplete(LetGo).OnKill(ScoreHeight);
        m_playerController.Owner.TweenY(PosPlayerBot.Y, (drop + SlideAllowance) / SpeedMove).Linear().OnComplete(() =>
        {
            LetGo();
            m_Flag.KillTweens();
        });
    }

    void Hoist(float share)
    {
        FlagPercent = share;
        m_Flag.Position = Vector2.Lerp(PosFlagBot, PosFlagTop, share);
    }

    void LetGo()
    {
        SetFlagState(FlagStage.End);
        LeaveForCastle();
    }

    void PassUnderBanner()
    {
        Log.Info("[Debug] Flag: 0%");
        FlagPercent = 0;
        LeaveForCastle();
        Earn(m_score[0].Score);
    }

    void LeaveForCastle()
    {
        if (!m_soundWinnerPlay)
            GameController.SetMusic(MusicGame.Win, special: false);
        m_soundWinnerPlay = true;
        m_playerController.SetPlayerJumpFlag(DirFlagJump);
    }
}
