namespace Pelko.Game.Home;

/// <summary>Shows the popups of both screens, one at a time and in the order asked, over a mask that stops input.</summary>
public sealed partial class PopupManager : Component
{
    const float ScaleSeconds = 0.25f;
    const string PanelName = "panel";

    // Those that have been created and have not begun to close.
    static readonly OrderedDictionary<PopupType, SceneObject> m_popups = [];

    [Setting(Required = true)] Image m_mask = null!;

    readonly Queue<PopupType> m_queue = [];

    // Every popup from the start of its load to the end of its close.
    readonly List<PopupType> m_prev = [];
    readonly Dictionary<PopupType, Template> m_loaded = [];

    public static bool GotPopup { get; private set; }

    /// <summary>The newest popup that is shown and not closing.</summary>
    public static PopupType? PopupCurrent => m_popups.Count > 0 ? m_popups.GetAt(m_popups.Count - 1).Key : null;

    protected override void OnCreate()
    {
        m_popups.Clear();
        Listen(MainController.openPopupEvent, OnOpenPopup);
        Listen(MainController.closePopupEvent, OnClosePopup);
        Listen(MainController.worldChangeEvent, OnWorldChange);
        Listen(MainController.openSceneEvent, OnOpenScene);
    }

    static bool StacksOnTop(PopupType type) => type is PopupType.WatchAds or PopupType.ModeMaze or PopupType.ModeRun
        or PopupType.CollectionFish or PopupType.CollectionDragon or PopupType.CollectionCyber;

    void OnOpenPopup(PopupType type, bool playAnim)
    {
        if (m_prev.Contains(type) || m_queue.Contains(type) || SlotOf(type) is null)
            return;
        m_mask.Owner.SetActive(true);
        if (m_prev.Count == 0 || StacksOnTop(type))
        {
            OpenPopup(type, playAnim);
            GameController.DisableIngamePromoAd(true);
        }
        else if (type != PopupType.MatchingCard)
        {
            m_queue.Enqueue(type);
        }
    }

    void OnClosePopup(PopupType type)
    {
        ClosePopup(type);
        GameController.DisableIngamePromoAd(false);
    }

    void OnWorldChange(bool init) => m_mask.Sprite = ConfigLoader.instance.currentWorld.background;

    void OpenPopup(PopupType type, bool playAnim)
    {
        m_mask.Color = Color.Clear;
        StartRoutine(IOpen(SlotOf(type)!, type, playAnim));
    }

    IEnumerator<Wait> IOpen(AssetRef<Template> slot, PopupType type, bool playAnim)
    {
        m_prev.Add(type);
        GotPopup = true;
        if (!m_loaded.TryGetValue(type, out var template))
        {
            var load = slot.Load();
            yield return Wait.For(load);
            if (load.Result is null)
            {
                Log.Error($"The popup {type} could not be loaded.");
                FinishClose(type, null);
                yield break;
            }
            m_loaded[type] = template = load.Result;
        }

        // Entered before it wakes, so that a popup may close itself as soon as it is shown.
        template.Root.Copy(Owner, popup =>
        {
            m_popups[type] = popup;
            if (playAnim && popup.Find(PanelName) is { } panel)
                ScaleIn(panel);
        });
    }

    static void ScaleIn(SceneObject panel)
    {
        var size = panel.LocalScale;
        panel.LocalScale = Vector2.Zero;
        panel.TweenScale(size, ScaleSeconds).Eased(Ease.OutBack).InRealTime();
    }

    void ClosePopup(PopupType type)
    {
        if (!m_popups.Remove(type, out var popup))
            return;
        if (!popup.Exists() || popup.Find(PanelName) is not { } panel)
        {
            Log.Warning($"The popup {type} was gone before it closed.");
            FinishClose(type, popup);
            return;
        }

        // A second click while it shrinks would pay or charge twice.
        SceneObject.Create("shield", popup).Add(new Image { Color = Color.Clear });
        panel.KillTweens();
        panel.LocalScale = Vector2.One;
        panel.TweenScale(0, ScaleSeconds).Eased(Ease.InBack).InRealTime();

        // Timed by the manager: the mask must come down even if the panel goes, or its tweens are killed.
        Tween.Interval(this, ScaleSeconds).InRealTime().OnComplete(() => FinishClose(type, popup));
    }

    void FinishClose(PopupType type, SceneObject? popup)
    {
        m_prev.Remove(type);
        GotPopup = m_prev.Count > 0;
        if (popup.Exists())
        {
            // Hidden at once, so that a popup which stops the game lets go before the next one takes hold.
            popup.SetActive(false);
            popup.Destroy();
        }
        if (m_prev.Count > 0)
            return;
        if (m_queue.TryDequeue(out var next))
        {
            OpenPopup(next, playAnim: true);
            return;
        }
        m_mask.Owner.SetActive(false);
        MainController.FinishPopup();
    }
}
