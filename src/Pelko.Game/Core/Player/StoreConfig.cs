using System.Text.Json;

namespace Pelko.Game.Core;

/// <summary>The store catalogue. Its members are named as in its JSON document.</summary>
public sealed class StoreConfig
{
    public CoinSkinConfig[] coin_skins { get; set; } = [];

    public PremiumSkinConfig[] premium_skins { get; set; } = [];

    public RescueSkinConfig[] rescue_skins { get; set; } = [];

    /// <exception cref="JsonException">The text is not a store catalogue.</exception>
    public static StoreConfig Parse(string json) =>
        JsonSerializer.Deserialize(json, StoreConfigJson.Default.StoreConfig) is
        { coin_skins.Length: > 0, premium_skins.Length: > 0 } config
            ? config
            : throw new JsonException("The store catalogue lacks its lists of skins.");
}
