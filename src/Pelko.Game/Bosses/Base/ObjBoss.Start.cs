namespace Pelko.Game.Bosses;

public abstract partial class ObjBoss
{
    const float PlainShowSeconds = 2;
    const float CameraReturnSeconds = 2;

    [Setting, HearsKey] string m_keyBossStart = "BOSS_START";

    /// <summary>A hidden camera, shown during the intro.</summary>
    [Setting] SceneObject? m_virtualCamera;

    /// <summary>Until the fight has started, hits and contacts do nothing.</summary>
    protected bool m_start;

    bool m_isCalled;

    /// <summary>The start key takes the controls away and turns the camera to <see cref="IIntroShow"/>.</summary>
    protected virtual bool HasIntro => false;

    /// <summary>What the intro's camera looks at.</summary>
    protected virtual IEnumerator<Wait> IIntroShow()
    {
        yield return Wait.Seconds(PlainShowSeconds);
    }

    /// <summary>The player has the controls. A boss that greets him first puts this off until it has.</summary>
    protected virtual void SetBossReady()
    {
        SetBossStart();
        SetBossFight();
    }

    /// <summary>Begins the boss's own moves. It is called once.</summary>
    protected abstract void SetBossFight();

    /// <summary>Shows the health bar, and lets hits and contacts count.</summary>
    protected void SetBossStart()
    {
        GameController.BossAppear(false);
        GameController.UpdateBossHp(m_health, m_healthRemain);
        m_start = true;
    }

    void SetBossStart(string key, bool state)
    {
        // A revived hero comes past the start again, and must find the fight as he left it.
        if (key != m_keyBossStart || !state || m_isCalled || isDead)
            return;
        m_isCalled = true;
        if (HasIntro)
            StartRoutine(IIntro());
        else
            SetBossReady();
    }

    IEnumerator<Wait> IIntro()
    {
        GameController.SetControlAllow(false, true);
        GameController.SetControlShow(false);
        GameController.SetControlMovement(PlayerControlMovement.KinematicThenRevert);
        m_virtualCamera?.SetActive(true);
        yield return Wait.For(IIntroShow());
        m_virtualCamera?.SetActive(false);
        yield return Wait.Seconds(CameraReturnSeconds);
        GameController.SetControlAllow(true, false);
        GameController.SetControlShow(true);
        SetBossReady();
    }
}
