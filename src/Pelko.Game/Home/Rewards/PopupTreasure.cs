/*
 * Runs the treasure popup, where a key buys the opening of a chest. OnEnable picks the skin on
 * offer and fills m_gifts with a prize for each chest; a press on a chest then draws one from that
 * list, takes a key, pays the prize out and has the chest show it. OnUpdateKey refreshes the keys
 * and buttons from the key count and the prizes left, so both must be current when it runs.
 * Closing the popup takes away the keys that remain.
 */
namespace Pelko.Game.Home;

/// <summary>Nine chests for the treasure keys to open. One of them holds a skin.</summary>
public sealed class PopupTreasure : Component, ICheckedSettings
{
    const float CoinChance = 0.8f;
    const int KeysForVideo = 3;
    const float SkinEffectDelay = 1.5f;
    const float DanceSeconds = 5;
    const string Dance = "home_dance";
    const string Idle = "idle";

    /// <summary>
    /// A repeated value weighs more in the draw: eight of the twelve entries are 100, and 200 to
    /// 500 have one entry apiece.
    /// </summary>
    static readonly int[] COIN_REWARDS = [100, 100, 100, 100, 100, 100, 100, 100, 200, 300, 400, 500];
    static readonly int[] HEART_REWARDS = [1, 1, 1, 1, 1, 1, 1, 1, 2, 3];

    [Setting(Required = true)] PopupTreasureItem[] m_objectItems = [];
    [Setting(Required = true)] Image[] m_imageKeys = [];

    /// <summary>A held key, and an empty slot.</summary>
    [Setting(Required = true)] Sprite[] m_spriteKeys = [];

    /// <summary>One heart, several hearts, and coins.</summary>
    [Setting(Required = true)] Sprite[] m_spriteGifts = [];
    [Setting(Required = true)] Rig m_skinRig = null!;
    [Setting(Required = true)] SceneObject m_effectHitSkin = null!;
    [Setting(Required = true)] SceneObject m_buttonGet = null!;
    [Setting(Required = true)] SceneObject m_buttonBack = null!;
    [Setting] SoundClip? m_audioSkin;

    // The prizes that have not been drawn.
    List<Gift> m_gifts = [];
    string m_skin = "";

    enum Gift
    {
        Skin = 1,
        Hearts,
        Coins,
    }

    bool CanGetAds => m_gifts.Count > 0;

    public IEnumerable<string> FindFaults() => m_skinRig.FindUnknownAnimations(Dance, Idle);

    protected override void OnCreate()
    {
        foreach (var chest in m_objectItems)
            chest.Get<Button>()!.Clicked += () => ItemOnclick(chest);
    }

    protected override void OnEnable()
    {
        // When the player has all the premium skins this is the first of them, so the list in the
        // config must not be empty.
        m_skin = Prize.PickSkin(MainModel.storeConfig.premium_skins.Select(offer => offer.skin));
        // One skin, and a drawn gift for every chest beyond the first: nine chests make nine
        // gifts. None belongs to a chest yet, since ItemOnclick draws at the press.
        m_gifts = [Gift.Skin, .. m_objectItems.Skip(1).Select(_ => Rng.Value < CoinChance ? Gift.Coins : Gift.Hearts)];
        ListenWhileEnabled(MainController.updateKeyTreasureEvent, OnUpdateKey);
        TrackingManager.Impression("IMPRESSION_9_CHEST");
    }

    protected override void OnStart()
    {
        m_skinRig.SetSkin(m_skin);
        OnUpdateKey();
        foreach (var chest in m_objectItems)
            chest.Init();
    }

    // Keys are not kept for the next treasure.
    protected override void OnDisable() => MainController.UpdateKeyTreasure(-MainModel.keyQuantity);

    void OnUpdateKey()
    {
        var keys = MainModel.keyQuantity;
        // Keys without gifts open nothing, so the way back shows as soon as either runs out: with
        // no keys and four gifts left, the back and get buttons both show; with two keys and no
        // gifts, back alone.
        var canOpen = keys > 0 && m_gifts.Count > 0;
        m_buttonBack.SetActive(!canOpen);
        m_buttonGet.SetActive(keys == 0 && CanGetAds);
        m_imageKeys[0].Owner.Parent!.SetActive(keys > 0);
        for (var i = 0; i < m_imageKeys.Length; i++)
            m_imageKeys[i].Sprite = m_spriteKeys[i < keys ? 0 : 1];
    }

    void ItemOnclick(PopupTreasureItem chest)
    {
        SoundManager.PlayClick();
        if (MainModel.keyQuantity <= 0)
            return;
        chest.Get<Button>()!.Interactable = false;
        var gift = Rng.Pick(m_gifts);
        // Remove takes out one equal entry, so other coin gifts stay. It comes before the key is
        // spent because OnUpdateKey counts the gifts left, and after the last chest must find
        // none.
        m_gifts.Remove(gift);
        MainController.UpdateKeyTreasure(-1);
        switch (gift)
        {
            case Gift.Coins:
                var coins = Rng.Pick(COIN_REWARDS);
                CoinController.SetInHomeAdd(coins, true);
                chest.Open(m_spriteGifts[2], coins);
                break;
            case Gift.Hearts:
                var hearts = Rng.Pick(HEART_REWARDS);
                HeartController.SetInHomeAdd(hearts);
                chest.Open(m_spriteGifts[hearts == 1 ? 0 : 1], hearts);
                break;
            case Gift.Skin:
                chest.Open(ConfigLoader.instance.config.GetPlayerAvatar(m_skin), quantity: 0);
                SkinController.SetUnlock(m_skin, true);
                StartRoutine(ICelebrateSkin());
                break;
        }
    }

    IEnumerator<Wait> ICelebrateSkin()
    {
        yield return Wait.Seconds(SkinEffectDelay);
        SoundManager.PlaySound(m_audioSkin);
        m_effectHitSkin.SetActive(true);
        m_skinRig.Play(Dance, loop: true);
        yield return Wait.Seconds(DanceSeconds);
        m_skinRig.Play(Idle, loop: true);
    }

    void GetKeyOnclick()
    {
        if (!CanGetAds)
            return;
        SoundManager.PlayClick();
        RewardOffer.Video(
            "VR_TREASURE_KEY",
            () => MainController.UpdateKeyTreasure(KeysForVideo),
            TrackingManager.KeyTreasure);
    }

    void BackOnclick()
    {
        SoundManager.PlayClick();
        MainController.ClosePopup(PopupType.Treasure);
    }
}
