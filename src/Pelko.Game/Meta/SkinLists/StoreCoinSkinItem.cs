/*
 * Closes the generic skin item over CoinSkinConfig and adds nothing.
 */
namespace Pelko.Game.Meta;

public sealed class StoreCoinSkinItem : StoreSkinItem<CoinSkinConfig>;
