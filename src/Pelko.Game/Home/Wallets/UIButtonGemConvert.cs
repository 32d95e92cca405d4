namespace Pelko.Game.Home;

/// <summary>Shows on a button whether it will cost a gem or a video. Its own action takes the payment.</summary>
public sealed class UIButtonGemConvert : Component
{
    [Setting(Required = true)] SceneObject m_btnBaseChildAds = null!;
    [Setting(Required = true)] SceneObject m_btnBaseChildGem = null!;

    protected override void OnCreate()
    {
        SetGemUpdate();
        Listen(GemController.onUpdate, SetGemUpdate);
    }

    public void SetGemUpdate()
    {
        var hasGem = GemController.GemQuantity > 0;
        m_btnBaseChildAds.SetActive(!hasGem);
        m_btnBaseChildGem.SetActive(hasGem);
    }
}
