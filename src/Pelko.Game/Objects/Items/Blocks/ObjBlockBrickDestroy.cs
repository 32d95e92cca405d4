/*
 * Chooses between a bump and a break once TryTakeHit accepts the hit: from below, a hero at double
 * size or with any power stage but None breaks the crate, a blast breaks it whoever set it off,
 * and only a finished bump plays the normal sound.
 */
namespace Pelko.Game.Objects;

/// <summary>A crate: a small hero bumps it, a stronger one breaks it.</summary>
public sealed class ObjBlockBrickDestroy : ObjBlock
{
    [Setting] SoundClip? m_SoundNormal;

    protected override void OnStart() => Listen(onUpDone, SetBlockSoundNoBreak);

    public override void SetBlockTriggerBottom(ObjPlayerController player)
    {
        if (!TryTakeHit())
            return;
        SetBlockUnHide();
        if (player.X2SizeActive || ObjPlayerController.PlayerPower != PlayerPowerStage.None)
            SetBlockDestroy();
        else
            SetBlockUp();
    }

    public override void SetBlockTriggerExplode()
    {
        if (!TryTakeHit())
            return;
        SetBlockUnHide();
        SetBlockDestroy();
    }

    void SetBlockSoundNoBreak() => SoundManager.PlaySound(m_SoundNormal);
}
