namespace Pelko.Game.Objects;

/// <summary>Solid only while its colour has the turn. Nothing bumps or breaks it.</summary>
public sealed class ObjBlockSwitchBlock : ObjBlock
{
    public enum SwitchType
    {
        Red,
        Blue,
    }

    [Setting] SwitchType m_switchType;

    /// <summary>It follows the key blocks that have both the same key and the same version.</summary>
    [Setting] string m_switchKey = ObjBlockSwitchBlockKey.DefaultKey;
    [Setting] string m_switchVer = ObjBlockSwitchBlockKey.DefaultVersion;

    /// <summary>Catches a monster that is inside when the block turns solid.</summary>
    [Setting] BoxCollider? m_triggerMonsterKill;
    [Setting] Sprite? m_spriteRedShow;
    [Setting] Sprite? m_spriteRedHide;
    [Setting] Sprite? m_spriteBlueShow;
    [Setting] Sprite? m_spriteBlueHide;

    public override void SetBlockTriggerDestroy() { }

    protected override void OnCreate()
    {
        base.OnCreate();
        Listen(ObjBlockSwitchBlockKey.onSwitch, SetBlockSwitchTrigger);
    }

    void SetBlockSwitchTrigger(string key, string version, bool stage)
    {
        if (key == m_switchKey && version == m_switchVer)
            SetBlockSwitch(stage);
    }

    void SetBlockSwitch(bool stage)
    {
        var isRed = m_switchType == SwitchType.Red;
        var solid = stage == isRed;
        var (shown, hidden) = isRed ? (m_spriteRedShow, m_spriteRedHide) : (m_spriteBlueShow, m_spriteBlueHide);
        m_spriteRenderer.Sprite = solid ? shown : hidden;
        m_boxCollider.Enabled = solid;
        m_triggerMonsterKill?.Enabled = solid;
    }
}
