/*
 * Keeps a stage that flips on each accepted hit, from below or from a blast, and sends it out with
 * the key and version on the static onSwitch signal. Switch blocks that match both values become
 * solid or hollow by it. SetStage is the one place that changes the stage, so the field, the skin
 * and the signal stay in step.
 */
namespace Pelko.Game.Objects;

/// <summary>Each bump swaps which switch blocks are solid. Every key block keeps a stage of its own.</summary>
public sealed class ObjBlockSwitchBlockKey : ObjBlock, ICheckedSettings
{
    public enum SwitchType
    {
        On,
        Off,
    }

    public const string DefaultKey = "block-switch-private";
    public const string DefaultVersion = "1";
    const string SKIN_ON = "red";
    const string SKIN_OFF = "blue";

    /// <summary>The key, the version, and whether red is now the solid colour.</summary>
    public static readonly Signal<string, string, bool> onSwitch = new();

    [Setting] SwitchType m_switchType;
    [Setting] string m_switchKey = DefaultKey;
    [Setting] string m_switchVer = DefaultVersion;
    [Setting(Required = true)] Rig m_rig = null!;
    [Setting] SoundClip? m_SoundNormal;

    bool m_switchstage = true;

    public IEnumerable<string> FindFaults() => m_rig.FindUnknownSkins(SKIN_ON, SKIN_OFF);

    public override void SetBlockTriggerBottom(ObjPlayerController player) => Flip();

    public override void SetBlockTriggerExplode() => Flip();

    public override void SetBlockTriggerDestroy() { }

    protected override void OnStart()
    {
        Listen(onUpDone, () => SoundManager.PlaySound(m_SoundNormal));
        // Switch blocks start listening in OnCreate, so the first stage is raised here, when they
        // can hear it.
        SetStage(m_switchType == SwitchType.On);
    }

    void Flip()
    {
        // A refused hit must leave the stage as it is and earn no score.
        if (!TryTakeHit())
            return;
        SetBlockUp();
        SetStage(!m_switchstage);
        GameController.EarnsScore(m_scoreDestroy);
    }

    void SetStage(bool stage)
    {
        m_switchstage = stage;
        m_rig.SetSkin(stage ? SKIN_ON : SKIN_OFF);
        onSwitch.Raise(m_switchKey, m_switchVer, stage);
    }
}
