namespace Pelko.Game.Meta;

/// <summary>The skins that coins buy. Its buttons and its preview are for its host to work.</summary>
public sealed class TabStoreCoinSkins : TabStoreSkins<CoinSkinConfig>
{
    [Setting] public Button? BtnSelect { get; set; }

    [Setting] public Button? BtnBuy { get; set; }

    [Setting] public Button? BtnTry { get; set; }

    [Setting] public Button? BtnAds { get; set; }

    [Setting] public Rig? Preview { get; set; }
}
