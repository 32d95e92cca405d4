/*
 * Steps through a list in a routine and draws the current entry, so the moment of the hit decides
 * the gift. One index serves both the display and Item, which keeps what is seen and what is given
 * the same. A hit locks the block, starts the bump and stops the routine; the base class releases
 * the item at the top of the bump, and the display then goes blank.
 */
namespace Pelko.Game.Objects;

/// <summary>Shows its items in turn, and gives the one that is showing when it is hit.</summary>
public sealed class ObjBlockRandom : ObjBlockItem, ICheckedSettings
{
    /// <summary>
    /// Each item that SetBlockItemShow draws with the item rig needs an entry here, or the lookup
    /// throws.
    /// </summary>
    static readonly Dictionary<ItemType, string> s_itemSkins = new()
    {
        [ItemType.Mushroom] = "fire",
        [ItemType.Flower] = "bullet",
        [ItemType.Star] = "star",
    };

    [Setting] float m_randomDelay = 0.1f;
    [Setting] ItemType[] m_randomList = [ItemType.Coin, ItemType.Mushroom, ItemType.Star];

    // The display, of which one part shows at a time.
    [Setting(Required = true)] Rig m_rigItemEditor = null!;
    [Setting(Required = true)] Rig m_rigCoinEditor = null!;
    [Setting(Required = true)] SpriteRenderer m_spriteRendererEditor = null!;
    [Setting(Required = true)] Rig m_rigFlyCopterEditor = null!;
    [Setting] Sprite? m_spriteItemBigPelko;

    int m_randomIndex;
    bool m_randomDone;

    public override ItemType Item => m_randomList[m_randomIndex];

    public bool CoinAvaible => m_randomList.Contains(ItemType.Coin);

    /// <summary>
    /// The list must not be empty: Item would index past its end, and the routine would take a
    /// remainder by zero.
    /// </summary>
    public IEnumerable<string> FindFaults() => m_randomList.Length == 0
        ? ["randomList needs an item at least"]
        : FindUnstocked(m_randomList).Concat(m_rigItemEditor.FindUnknownSkins(s_itemSkins.Values));

    protected override void OnStart()
    {
        base.OnStart();
        StartRoutine(ISetBlockItemRandom());
    }

    protected override void Hit()
    {
        if (m_destroy || m_randomDone)
            return;
        // Never cleared, so the block gives once, in line with the inherited Loop of 1.
        m_randomDone = true;
        SoundManager.PlaySound(m_SoundStatic);
        base.Hit();
        // Freezes the index. The item comes out half a bump later, 0.05 seconds, and a step in
        // between would swap it for the next one.
        StopAllRoutines();
    }

    protected override void SetBlockItemActive()
    {
        base.SetBlockItemActive();
        ShowOnly(null);
    }

    IEnumerator<Wait> ISetBlockItemRandom()
    {
        while (true)
        {
            yield return Wait.Seconds(m_randomDelay);
            // Goes in list order and wraps: three entries run 0, 1, 2, 0. An item listed twice
            // shows twice in a round.
            m_randomIndex = (m_randomIndex + 1) % m_randomList.Length;
            SetBlockItemShow();
        }
    }

    void SetBlockItemShow()
    {
        switch (Item)
        {
            case ItemType.None:
                ShowOnly(null);
                break;
            case ItemType.Coin:
                ShowOnly(m_rigCoinEditor);
                break;
            case ItemType.Mushroom or ItemType.Flower or ItemType.Star:
                m_rigItemEditor.SetSkin(s_itemSkins[Item]);
                ShowOnly(m_rigItemEditor);
                break;
            case ItemType.BigSize:
                m_spriteRendererEditor.Sprite = m_spriteItemBigPelko;
                ShowOnly(m_spriteRendererEditor);
                break;
            case ItemType.Flycopter:
                ShowOnly(m_rigFlyCopterEditor);
                break;
        }
    }

    void ShowOnly(Renderer? shown)
    {
        ReadOnlySpan<Renderer> parts = [m_rigItemEditor, m_rigCoinEditor, m_spriteRendererEditor, m_rigFlyCopterEditor];
        // The parts are required and so not null; passing null therefore matches none and hides
        // them all.
        foreach (var part in parts)
            part.Enabled = part == shown;
    }
}
