/*
 * Asks Outside.NativeAds for an advertisement, on first contact or by a direct Fetch, and puts its
 * picture on the image when the answer comes. The image starts hidden and Show reveals it. A click
 * opens the page of the advertisement shown last, if it has one.
 */
namespace Pelko.Platform.Services;

/// <summary>Fetches one native advertisement at a time and shows it on an image.</summary>
public sealed class NativeAdHolder : Component
{
    [Setting(Required = true)] Image m_picture = null!;
    [Setting(Required = true)] Sprite[] m_pictures = [];

    NativeAd? m_ad;
    bool m_awaitsContact = true;

    public event Action? Loaded;
    public event Action? Impressed;
    public event Action? Clicked;

    [Setting] public string AdTag { get; init; } = "";

    public bool HasAd => m_ad is not null;

    protected override void OnCreate() => Hide(true);

    /// <summary>A board in a level fetches when something first comes into its trigger.</summary>
    protected override void OnTriggerBegin(Contact contact)
    {
        if (!m_awaitsContact)
            return;
        // Cleared before the fetch, so further contacts ask for nothing until AwaitContact sets it
        // again.
        m_awaitsContact = false;
        Fetch();
    }

    public void AwaitContact() => m_awaitsContact = true;

    public void Fetch() => Outside.NativeAds.Fetch(AdTag, Show);

    public void Hide(bool hidden) => m_picture.Owner.SetActive(!hidden);

    void Show(NativeAd? ad)
    {
        // The answer comes later, when this component may be gone. With none, the former
        // advertisement stays and no event is raised.
        if (ad is null || !this.Exists())
            return;
        m_ad = ad;
        // With 3 pictures, number 7 shows index 1.
        m_picture.Sprite = m_pictures[ad.Picture % m_pictures.Length];
        Hide(false);
        Loaded?.Invoke();
        Impressed?.Invoke();
    }

    void OpenAd()
    {
        Clicked?.Invoke();
        if (m_ad is { Page: not "" })
            Outside.Device.OpenPage(m_ad.Page);
    }
}
