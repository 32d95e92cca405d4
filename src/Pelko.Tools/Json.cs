using System.Text.Encodings.Web;
using System.Text.Json;

namespace Pelko.Tools;

/// <summary>Results as the verbs print them: one line, with names in camel case.</summary>
static class Json
{
    static readonly JsonSerializerOptions s_format =
        new(JsonSerializerDefaults.Web) { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static string Of<T>(T value) => JsonSerializer.Serialize(value, s_format);

    public static T Read<T>(string text) => JsonSerializer.Deserialize<T>(text, s_format)!;
}
