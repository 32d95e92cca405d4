/*
 * Pairs a skin with its coin price, which CanBuyCoinSkin compares.
 */
namespace Pelko.Game.Core;

public sealed record CoinSkinConfig(string skin, int price) : ISkinConfig;
