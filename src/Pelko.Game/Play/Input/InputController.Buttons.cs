/*
 * Shows and hides the panel's buttons and icons in answer to game, pet and cannon events.
 * CreateButtons subscribes the handlers, and ShowFirstButtons later calls many of the same
 * handlers to put the buttons into their resting state. PipeShow and PickShow repeat the state of
 * two buttons for readers outside the class. Several handlers switch the same fire button, so the
 * last event to arrive decides whether it is seen.
 */
namespace Pelko.Game.Play;

// Shows the buttons for what the hero can do here and now.
public sealed partial class InputController : ICheckedSettings
{
    const string PunchMaskName = "icon-mask";

    [Setting(Required = true)] SceneObject m_modeNormalGroup = null!;

    /// <summary>The buttons that a run level keeps; other levels show both groups.</summary>
    [Setting(Required = true)] SceneObject m_modeRunGroup = null!;

    [Setting(Required = true)] SceneObject m_btnJump = null!;
    [Setting(Required = true)] SceneObject m_btnPick = null!;
    [Setting(Required = true)] SceneObject m_btnDown = null!;
    [Setting(Required = true)] SceneObject m_btnPet = null!;
    [Setting(Required = true)] SceneObject m_btnFire = null!;
    [Setting(Required = true)] SceneObject m_btnFirePet = null!;
    [Setting(Required = true)] SceneObject m_btnLuckyChestHammer = null!;
    [Setting(Required = true)] SceneObject m_btnDownCanon = null!;
    [Setting(Required = true)] SceneObject m_uiHandDownPipe = null!;
    [Setting(Required = true)] SceneObject m_uiJumpIcon = null!;
    [Setting(Required = true)] SceneObject m_uiPunchIcon = null!;
    [Setting(Required = true)] Image m_imgBtnPunch = null!;
    [Setting(Required = true)] Sprite m_spritePunch = null!;
    [Setting(Required = true)] Sprite m_spritePunchEnergy = null!;

    /// <summary>A pipe's entrance is at hand.</summary>
    public static bool PipeShow { get; private set; }

    /// <summary>Something to pick up is at hand.</summary>
    public static bool PickShow { get; private set; }

    /// <summary>The bright fist that sweeps over the dim one as the next punch gets ready.</summary>
    Image? PunchMask => m_imgBtnPunch.Owner.Find(PunchMaskName)?.Get<Image>();

    /// <summary>
    /// The mask is found by its child's name and not bound as a setting, so the required-setting
    /// marks do not cover it. The punch handlers use it without a null check and rely on this one.
    /// </summary>
    public IEnumerable<string> FindFaults() =>
        PunchMask is null ? [$"The punch image needs a child \"{PunchMaskName}\" with an Image."] : [];

    /// <summary>
    /// Brings in the run buttons. ShowFirstButtons hides both groups in a run, so neither is seen
    /// until this is called.
    /// </summary>
    public void SetModeRunStart()
    {
        m_modeNormalGroup.SetActive(false);
        m_modeRunGroup.SetActive(true);
    }

    void CreateButtons()
    {
        Listen(GameController.onPipeFound, SetPipeFound);
        Listen(GameController.onPipeLeave, SetPipeLeave);
        Listen(GameController.onPickFound, SetPickFound);
        Listen(GameController.onTriggerMonkeyPunchGameMode, SetMiniGameApeStart);
        Listen(GameController.onCompleteMonkeyPunchGameMode, SetMiniGameApeComplete);
        Listen(GameController.onMonkeyPunchDelay, DelayMonkeyPunchAttack);
        Listen(GameController.onUpdateBossEnergy, SetMiniGameApeEnergy);
        Listen(GameController.onMiniGameChestHammer, SetMiniGameChestShowHammer);
        Listen(PetController.onFound, OnFoundPet);
        Listen(PetController.onRide, OnActivePet);
        Listen(PetController.onEnd, OnFinishPet);
        Listen(ObjCanonFlyController.onCheck, SetCanonFlyButtonShow);
    }

    void ShowFirstButtons()
    {
        // False in a run: both groups are hidden and the single buttons are left as they are.
        var steers = MainModel.PlayMode != PlayMode.Run;
        m_modeNormalGroup.SetActive(steers);
        m_modeRunGroup.SetActive(steers);
        if (!steers)
            return;
        // These flags are static and outlast the panel, so a new level must clear them. ThownShow
        // has to fall before SetStrength reads it, or the bullet cost would stay hidden.
        ThownShow = PickDelay = false;
        SetStrength(PlayerPowerStage.None);
        SetPipeLeave();
        SetPickFound(false);
        OnFoundPet(false);
        OnFinishPet();
        SetMiniGameApeComplete();
        SetMiniGameChestShowHammer(false);
        SetCanonFlyButtonShow(false);
    }

    void SetPipeFound(SceneObject from, SceneObject to, bool arrow) => ShowPipe(true, arrow);

    void SetPipeLeave() => ShowPipe(false, false);

    /// <summary>
    /// The button follows the pipe itself, while the hand appears only when the event asks for a
    /// hint. Leaving clears both.
    /// </summary>
    void ShowPipe(bool found, bool hinted)
    {
        m_btnDown.SetActive(found);
        m_uiHandDownPipe.SetActive(hinted);
        PipeShow = found;
    }

    void SetPickFound(bool found)
    {
        m_btnPick.SetActive(found);
        PickShow = found;
    }

    void OnFoundPet(bool active) => m_btnPet.SetActive(active);

    /// <summary>
    /// Only the Dino has a fire button of its own. On another pet both fire buttons are hidden
    /// until OnFinishPet brings the normal one back.
    /// </summary>
    void OnActivePet(ObjPet pet)
    {
        m_btnFirePet.SetActive(pet.Pet == PetType.Dino);
        m_btnFire.SetActive(false);
    }

    void OnFinishPet()
    {
        m_btnFirePet.SetActive(false);
        m_btnFire.SetActive(true);
    }

    void SetCanonFlyButtonShow(bool state) => m_btnDownCanon.SetActive(state);

    /// <summary>
    /// The hammer takes the place of jump, so exactly one of the two is active after each call.
    /// </summary>
    void SetMiniGameChestShowHammer(bool active)
    {
        m_btnLuckyChestHammer.SetActive(active);
        m_btnJump.SetActive(!active);
    }

    void SetMiniGameApeStart() => ShowPunch(true);

    void SetMiniGameApeComplete() => ShowPunch(false);

    /// <summary>
    /// Punching reuses the jump button: the button stays and only its icon changes, while the fire
    /// button goes.
    /// </summary>
    void ShowPunch(bool punching)
    {
        m_btnFire.SetActive(!punching);
        m_uiJumpIcon.SetActive(!punching);
        m_uiPunchIcon.SetActive(punching);
    }

    void DelayMonkeyPunchAttack(float delay)
    {
        // An earlier sweep is killed first, or two tweens would drive the same fill. The mask then
        // grows evenly from empty to full: with a delay of 2 it is half filled after 1 second, in
        // real time and not game time.
        var mask = PunchMask!;
        mask.KillTweens();
        mask.Fill = 0;
        mask.TweenFill(1, delay).Linear().InRealTime();
    }

    void SetMiniGameApeEnergy(int max, int energy, bool loop)
    {
        // The fist and its mask get the same sprite, so the sweep always covers a matching
        // picture. Only an exact match counts as full: with a max of 5, energy 5 shows the energy
        // sprite and 4 the plain one.
        if (MainModel.isMonkeyPunchMode)
            m_imgBtnPunch.Sprite = PunchMask!.Sprite = energy == max ? m_spritePunchEnergy : m_spritePunch;
    }
}
