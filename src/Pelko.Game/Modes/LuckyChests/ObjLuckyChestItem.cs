/*
 * Holds one prize and plays the chest's lid and prize animations. The controller gives it a kind
 * and value, runs the preview, and later signals that the game is ready, which turns on the
 * collider. Opening goes through SetChestOpenStart both for the struck chest and for the others;
 * when the lid is up, the prize rises and the controller is told. IsOpened tells the two cases
 * apart and later marks which prizes are to be granted.
 */
namespace Pelko.Game.Modes;

/// <summary>One lucky chest: shows its prize, closes on it, and opens again when struck.</summary>
public sealed partial class ObjLuckyChestItem : Component, ICheckedSettings
{
    const float RewardScale = 1.5f;
    const float RewardGrowSeconds = 0.3f;
    const float BeforePreviewSeconds = 0.25f;
    const float PreviewHoldSeconds = 0.4f;
    const float PreviewShrinkSeconds = 0.8f;
    const float PreviewJumpHeight = 4;
    const float PreviewSeconds = 1.6f;
    const float RewardRise = 3;
    const float RewardRiseSeconds = 0.8f;
    const float RewardHideSeconds = 0.5f;

    /// <summary>
    /// Indexed by the number of the prize's kind, so the order must match LuckyChestPrize.
    /// </summary>
    static readonly string[] s_iconOfKind =
        [PrizeIcons.Fish, PrizeIcons.Dragon, PrizeIcons.Cyber, PrizeIcons.Coin, PrizeIcons.Heart];

    [Setting(Required = true)] LuckyChestModeController m_controller = null!;
    [Setting(Required = true)] SceneObject m_reward = null!;
    [Setting(Required = true)] Rig m_rig = null!;

    /// <summary>On only while the chest may be picked.</summary>
    [Setting(Required = true)] Collider m_col = null!;
    [Setting] SoundClip? m_soundChestOpen;

    /// <summary>Its prize is the player's.</summary>
    public bool IsOpened { get; set; }

    /// <summary>A card's number, or how many coins or hearts.</summary>
    public int ChestRewardID { get; private set; }
    public LuckyChestPrize ChestIndex { get; private set; }
    public Vector2 RewardPosition => m_reward.Position;

    public IEnumerable<string> FindFaults() => m_rig.FindUnknownAnimations("close", "idle", "open");

    public void SetChestStart(int value, LuckyChestPrize kind)
    {
        SoundManager.PlaySound(m_soundChestOpen);
        ChestRewardID = value;
        ChestIndex = kind;
        IsOpened = IsSelected = false;
        m_rig.InRealTime = true;
        // The collider stays off through the preview and shuffle, so that walking into a chest
        // cannot select it.
        m_col.Enabled = false;
        m_iconHammer.SetActive(false);
        ShowPrizeOn(m_reward);
        m_reward.LocalScale = Vector2.Zero;
    }

    public void ShowPrizeOn(SceneObject display)
    {
        var icon = PrizeIcons.Show(display, s_iconOfKind[(int)ChestIndex], ChestRewardID);
        // Hearts show their amount, such as +3, if the icon has a text child.
        if (ChestIndex == LuckyChestPrize.Heart)
            icon.Find("text")?.Get<Label>()!.Text = $"+{ChestRewardID}";
    }

    /// <summary>Tosses the prize up for the player to see, and shuts the lid on it.</summary>
    public IEnumerator<Wait> IPreview()
    {
        var close = SetRigChestAnim("close", loop: false);
        yield return Wait.Seconds(BeforePreviewSeconds);
        // The closing animation is frozen after a quarter of a second, so the lid stays up while
        // the prize is in the air.
        close.TimeScale = 0;
        // Growing, holding and shrinking take 0.3, 0.4 and 0.8 seconds, 1.5 in all, so the prize
        // is gone before the jump ends at 1.6 and the lid goes on closing.
        m_reward.TweenScale(RewardScale, RewardGrowSeconds)
            .OnComplete(() => m_reward.TweenScale(0, PreviewShrinkSeconds).Delayed(PreviewHoldSeconds));
        m_reward.TweenLocalJump(m_reward.LocalPosition, PreviewJumpHeight, PreviewSeconds);
        yield return Wait.Seconds(PreviewSeconds);
        close.TimeScale = 1;
        yield return Wait.For(close);
        SetRigChestAnim("idle", loop: true);
    }

    public void SetChestOpenStart()
    {
        SoundManager.PlaySound(m_soundChestOpen);
        m_col.Enabled = false;
        // Only the struck chest is marked as opened by now, so the hammer shows there and nowhere
        // else.
        m_iconHammer.SetActive(IsOpened);
        // Each chest reports here when its lid is up, but the controller acts on the first report
        // alone.
        After(Wait.For(SetRigChestAnim("open", loop: false)), () =>
        {
            SetChestRewardStart();
            m_controller.SetChestOpen();
        });
    }

    public void SetChestRewardHide() => m_reward.TweenScale(0, RewardHideSeconds);

    protected override void OnCreate()
    {
        Listen(InputController.onKnockDownLuckyChest, SetChestOpen);
        Listen(GameController.onMiniGameChestReadyEvent, SetChestReady);
    }

    RigEntry SetRigChestAnim(string name, bool loop) => m_rig.Play(name, loop);

    void SetChestReady(LuckyChestModeController controller)
    {
        // The signal reaches the chests of every game, so each checks that it came from its own
        // controller.
        if (controller == m_controller)
            m_col.Enabled = true;
    }

    void SetChestRewardStart()
    {
        m_reward.TweenScale(RewardScale, RewardGrowSeconds);
        // The prize rises 3 above where it lies now.
        m_reward.TweenLocalY(m_reward.LocalPosition.Y + RewardRise, RewardRiseSeconds).Eased(Ease.OutBack);
    }
}
