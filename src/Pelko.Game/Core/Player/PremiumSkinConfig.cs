/*
 * Carries no price, so a premium skin is its name alone.
 */
namespace Pelko.Game.Core;

public sealed record PremiumSkinConfig(string skin) : ISkinConfig;
