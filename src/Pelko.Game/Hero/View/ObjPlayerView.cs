namespace Pelko.Game.Hero;

/// <summary>Shows and sounds what the hero does, and ends a life or a level when its scene has played.</summary>
public sealed partial class ObjPlayerView : Component
{
    const string RunModeSkin = "14";

    [Setting(Required = true)] ObjPlayerController m_controller = null!;

    /// <summary>Holds the drawing and whatever he carries, and is mirrored when he faces left.</summary>
    [Setting(Required = true)] SceneObject m_renderer = null!;
    [Setting(Required = true)] Rig m_rig = null!;

    /// <summary>Lets the flag pole pass between his body and his near arm.</summary>
    [Setting(Required = true)] RigSplit m_rigSeparator = null!;
    [Setting(Required = true)] SceneObject m_magnet = null!;

    public ObjPlayerController controller => m_controller;

    public SceneObject Renderer => m_renderer;

    public Rig Rig => m_rig;

    public void SetPlayerDir(DirectionX dir) => m_renderer.LocalScale = new(dir.Sign, 1);

    /// <summary>Puts on the chosen skin in its form for the power stage.</summary>
    public void SetPelkoPower() => m_rig.SetSkin(SkinController.CurrentSkin + ObjPlayerController.PlayerPower switch
    {
        PlayerPowerStage.Grow => "_grow",
        PlayerPowerStage.Fire => "_fire",
        _ => "",
    });

    public void SetRigSeparatorEnable(bool enable) => m_rigSeparator.Enabled = enable;

    public void SetRigOffset(float x, float y, float time)
    {
        if (time > 0)
            m_rig.Owner.TweenLocalPosition(new(x, y), time);
        else
            m_rig.Owner.LocalPosition = new(x, y);
    }

    /// <summary>Takes him back from whatever has held him: in his own place in the tree, upright, unscaled.</summary>
    public void ResetState()
    {
        if (Owner.Parent != m_controller.ParentPrimary)
            Owner.SetParent(m_controller.ParentPrimary);
        Owner.LocalScale = Vector2.One;
        Owner.LocalRotation = 0;
    }

    protected override void OnCreate()
    {
        Listen(m_rig.Completed, SetRigComplete);
        Listen(m_rig.EventFired, SetRigEvent);
        Listen(GameController.loadSavePointEvent, OnResetSavePoint);
        Listen(GameController.activeMagnetEvent, SetPlayerMagnet);
        Listen(SkinController.onChange, SetRigSkin);
        Listen(MainController.closePopupEvent, OnPopupClosed);
    }

    protected override void OnStart() => StartRoutine(IStart());

    protected override void OnDestroy()
    {
        if (SkinController.ModeSkinCurrent is not null || MainModel.PlayMode == PlayMode.Run)
            SkinController.SetModeSkinReset();
    }

    IEnumerator<Wait> IStart()
    {
        m_magnet.SetActive(false);
        SetPlayerDir(m_controller.FaceDir);
        yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;
        if (MainModel.PlayMode == PlayMode.Run)
            SkinController.SetModeSkinSelect(RunModeSkin);
        SetPelkoPower();
        SetRig(ANIMATION_IDLE, loop: true);
        SetRigSeparatorEnable(false);
    }

    void SetRigSkin(string skin) => SetPelkoPower();

    void SetPlayerMagnet() => m_magnet.SetActive(true);
}
