/*
 * Moves a chest through three stages: Init shows the closed cover idling, Open fills in the hidden
 * prize and starts the opening animation, and OnComplete swaps the cover for the prize when that
 * animation ends. The prize is thus complete before it can be seen.
 */
namespace Pelko.Game.Home;

/// <summary>One chest of the treasure, which gives way to its prize when it has opened.</summary>
public sealed class PopupTreasureItem : Component, ICheckedSettings
{
    const string Idle = "idle";
    const string Opening = "open";

    [Setting(Required = true)] Rig m_cover = null!;
    [Setting(Required = true)] SceneObject m_gift = null!;
    [Setting(Required = true)] Image m_giftIcon = null!;
    [Setting(Required = true)] Label m_text = null!;
    [Setting] SoundClip? m_audioOpen;

    public IEnumerable<string> FindFaults() => m_cover.FindUnknownAnimations(Idle, Opening);

    protected override void OnCreate() => Listen(m_cover.Completed, OnComplete);

    public void Init()
    {
        m_cover.Owner.SetActive(true);
        m_gift.SetActive(false);
        m_cover.Play(Idle, loop: true);
    }

    public void Open(Sprite? sprite, int quantity)
    {
        m_giftIcon.Sprite = sprite;
        m_giftIcon.SizeToSprite();
        m_text.Text = quantity > 0 ? $"+{quantity}" : "";
        m_cover.Play(Opening, loop: false);
    }

    void OnComplete(RigEntry track)
    {
        // Completed may report other animations than the opening, and the swap must wait for that
        // one.
        if (track.Name != Opening)
            return;
        m_cover.Owner.SetActive(false);
        m_gift.SetActive(true);
        SoundManager.PlaySound(m_audioOpen);
    }
}
