namespace Pelko.Game.Meta;

/// <summary>Names the level that frees its skin, until the player has passed it.</summary>
public sealed class StoreRescueSkinItem : StoreSkinItem<RescueSkinConfig>
{
    [Setting(Required = true)] Label m_textUnlock = null!;

    public override void Refesh()
    {
        base.Refesh();
        m_textUnlock.Text = $"UNLOCK\nAT LEVEL {config.level}";
        m_textUnlock.Owner.SetActive(config.level >= ConfigLoader.instance.fakeMapLevel);
    }
}
