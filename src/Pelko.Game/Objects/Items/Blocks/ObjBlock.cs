namespace Pelko.Game.Objects;

/// <summary>
/// A block that the hero hits from below. Each kind decides what a hit does; bumping, hiding and breaking are here.
/// Whatever hangs under the picture is its decoration, and shows only while the block does.
/// </summary>
public class ObjBlock : Component
{
    /// <summary>A whole bump, up and down.</summary>
    protected const float TIME_TRIGGER_UP = 0.1f;
    const float TIME_DESTROY_WORLD = 0.05f;
    const float TIME_DESTROY_FINAL = 1;
    const float BumpHeight = 0.2f;
    const float HiddenAlphaInDevelopment = 0.1f;

    /// <summary>Raised, with <see cref="m_value"/>, at the top of each bump.</summary>
    [Setting, RaisesKey] protected string m_key = "";
    [Setting] protected bool m_value = true;

    /// <summary>Unseen and not solid until the hero jumps into it from below.</summary>
    [Setting] protected bool m_hidden;

    /// <summary>What the block holds costs a video.</summary>
    [Setting] protected bool m_ads;
    [Setting(Required = true)] protected SpriteRenderer m_spriteRenderer = null!;
    [Setting] protected SceneObject? m_triggerTop;
    [Setting] protected SceneObject? m_triggerBottom;
    [Setting(Required = true)] protected BoxCollider m_boxCollider = null!;
    [Setting] protected SceneObject? m_iconAds;
    [Setting] protected SceneObject? m_fxDestroy;
    [Setting] protected SoundClip? m_SoundDestroy;
    [Setting] protected bool m_scoreShow;
    [Setting] protected int m_scoreDestroy = 50;
    [Setting] protected SceneObject? m_scoreText;
    [Setting] protected float m_scoreTextSize = 0.8f;

    /// <summary>The top of a bump.</summary>
    protected readonly Signal onUpDone = new();
    protected Vector2 m_sizeBlock;
    protected bool m_triggerAllow = true;
    protected bool m_destroy;

    public bool Hidden => m_hidden;

    public bool Destroyed => m_destroy;

    public bool TriggerAllow => m_triggerAllow;

    public bool ScoreShow => m_scoreShow;

    protected override void OnCreate()
    {
        m_boxCollider.Enabled = true;
        m_sizeBlock = m_boxCollider.Bounds.Size;
        SetBlockHidden();
        m_iconAds?.SetActive(m_ads);
    }

    /// <summary>The hero's head.</summary>
    public virtual void SetBlockTriggerBottom(ObjPlayerController player) { }

    /// <summary>The blast of a neighbour.</summary>
    public virtual void SetBlockTriggerExplode() { }

    /// <summary>Something that breaks blocks outright, even in the middle of a bump.</summary>
    public virtual void SetBlockTriggerDestroy() => SetBlockDestroy();

    public void SetBlockDestroy()
    {
        if (m_destroy)
            return;
        m_destroy = true;
        SoundManager.PlaySound(m_SoundDestroy);
        Get<Body>()?.Simulated = false;
        SetEffectDestroy();
        KnockOffMonsters();

        GameController.EarnsScore(m_scoreDestroy);
        if (m_scoreShow)
            TextFlyEffect.Spawn(m_scoreText, m_scoreDestroy, Position, Owner, m_scoreTextSize);

        m_spriteRenderer.Owner.SetActive(false);
        m_iconAds?.SetActive(false);
        m_boxCollider.Destroy(TIME_DESTROY_WORLD);
        Owner.Destroy(TIME_DESTROY_FINAL);
    }

    /// <summary>Shows a copy of a template beside the block in the tree, at the block's position.</summary>
    /// <param name="prepare">Runs before the copy's components are created.</param>
    protected SceneObject SetCreate(SceneObject template, Action<SceneObject>? prepare = null) =>
        template.Copy(Owner.Parent, copy =>
        {
            copy.Position = Position;
            prepare?.Invoke(copy);
            copy.SetActive(true);
        });

    /// <summary>Accepts a hit, and then no other until a bump has ended.</summary>
    protected bool TryTakeHit()
    {
        if (m_destroy || !m_triggerAllow)
            return false;
        m_triggerAllow = false;
        return true;
    }

    protected void SetBlockUp()
    {
        m_triggerTop?.SetActive(true);
        MovePicture(BumpHeight).OnComplete(SetBlockDown);
        m_iconAds?.SetActive(false);
    }

    protected void SetBlockUnHide()
    {
        if (!m_hidden)
            return;
        m_hidden = false;
        SetBlockHidden();
    }

    protected void SetBlockHidden()
    {
        var hiddenAlpha = Outside.Settings.DevelopmentEditor ? HiddenAlphaInDevelopment : 0;
        m_spriteRenderer.Alpha = m_hidden ? hiddenAlpha : 1;
        foreach (var decoration in m_spriteRenderer.Owner.Children)
            decoration.SetActive(!m_hidden);
        m_triggerBottom?.SetActive(m_hidden);
        m_boxCollider.Enabled = !m_hidden;
    }

    protected void SetEffectDestroy()
    {
        if (m_fxDestroy is null)
        {
            Log.Warning($"[Debug] {Owner.Name}: Missing Destroy Effect!!");
            return;
        }
        var effect = SetCreate(m_fxDestroy);
        effect.Destroy(effect.Get<Particles>()?.Duration ?? TIME_DESTROY_FINAL);
    }

    void SetBlockDown()
    {
        if (!m_destroy)
            m_triggerTop?.SetActive(false);
        onUpDone.Raise();
        MovePicture(0).OnComplete(() => m_triggerAllow = true);
        GameController.DoTrigger(m_key, m_value);
    }

    Tween MovePicture(float height) => m_spriteRenderer.Owner.TweenLocalY(height, TIME_TRIGGER_UP / 2).Linear();

    void KnockOffMonsters()
    {
        if (m_triggerTop is null)
        {
            Log.Warning($"[Debug] {Owner.Name}: Missing Top Collider!!");
            return;
        }
        m_triggerTop.SetActive(true);
        m_triggerTop.Destroy(TIME_DESTROY_WORLD);
    }
}
