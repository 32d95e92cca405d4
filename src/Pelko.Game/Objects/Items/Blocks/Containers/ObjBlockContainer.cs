namespace Pelko.Game.Objects;

/// <summary>A block that lets something out at the top of each bump, until it is used up.</summary>
public abstract class ObjBlockContainer : ObjBlock
{
    const float ItemRise = 1;
    const float ItemRiseSeconds = 0.5f;

    /// <summary>The picture of the used block.</summary>
    [Setting(Required = true)] Sprite m_spriteRock = null!;

    /// <summary>Shows that there is something inside.</summary>
    [Setting] Particles? m_glint;
    [Setting] SoundClip? m_SoundNormal;
    [Setting] protected SoundClip? m_SoundStatic;
    [Setting] SoundClip? m_SoundItem;

    protected int m_loopRemain;

    /// <summary>How many hits give something. Below 0, all do.</summary>
    protected virtual int Loop => 1;

    protected override void OnStart()
    {
        m_loopRemain = Loop;
        Listen(onUpDone, () => SoundManager.PlaySound(m_SoundNormal));
        Listen(onUpDone, SetBlockItemActive);
    }

    public override void SetBlockTriggerBottom(ObjPlayerController player) => Hit();

    public override void SetBlockTriggerExplode() => Hit();

    protected virtual void Hit()
    {
        if (!TryTakeHit())
            return;
        if (m_loopRemain == 0)
        {
            // With no bump to allow the next hit, a used block sounds just this once.
            SoundManager.PlaySound(m_SoundStatic);
            return;
        }

        SetBlockUnHide();
        SetBlockUp();
        if (--m_loopRemain == 0)
        {
            m_spriteRenderer.Sprite = m_spriteRock;
            m_glint?.Stop();
        }
        GameController.EarnsScore(m_scoreDestroy);
    }

    protected virtual void SetBlockItemActive()
    {
        if (m_ads)
            RewardOffer.Video("VR_BLOCK", ReleaseIfThere, () => TrackingManager.SetTracking("WATCH_AD_COIN_BLOCK"));
        else
            SetBlockItemActiveSpawm();
    }

    /// <summary>Lets out what one hit gives.</summary>
    protected abstract void SetBlockItemActiveSpawm();

    protected void SetItemUp(SceneObject template, float scale)
    {
        var item = SetCreate(template, copy => copy.LocalScale = new Vector2(scale));
        SoundManager.PlaySound(m_SoundItem);
        item.TweenY(Position.Y + ItemRise, ItemRiseSeconds).Linear();
    }

    void ReleaseIfThere()
    {
        if (this.Exists())
            SetBlockItemActiveSpawm();
    }
}
