using System.Text.Json.Serialization;

namespace Pelko.Game.Core;

[JsonSerializable(typeof(StoreConfig))]
sealed partial class StoreConfigJson : JsonSerializerContext;
