using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace TarnwickTools;

/// <summary>Signs requests for a game server, which must build the same text to check the signature.</summary>
public static class Encryption
{
    private static readonly JsonSerializerOptions Compact = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <summary>
    /// The timestamp in Unix seconds, then the signature: the SHA-1 of the object's values, the signing key and the
    /// timestamp, sorted ordinally and joined.
    /// </summary>
    public static List<string> getEncryptionResults(string json)
    {
        if (string.IsNullOrEmpty(SdkServices.SigningKey))
            throw new InvalidOperationException($"There is no signing key: set {SdkServices.SigningKeyVariable}.");

        using var document = JsonDocument.Parse(json);
        if (document.RootElement.ValueKind != JsonValueKind.Object)
            throw new ArgumentException("Only a JSON object can be signed.", nameof(json));

        var seconds = (long)Math.Round((Clock.Now.ToUniversalTime() - DateTime.UnixEpoch).TotalSeconds);
        var timestamp = seconds.ToString(CultureInfo.InvariantCulture);
        var texts = document.RootElement.EnumerateObject()
            .Where(member => member.Value.ValueKind != JsonValueKind.Null)
            .Select(member => TextOf(member.Value))
            .Append(SdkServices.SigningKey)
            .Append(timestamp)
            .Order(StringComparer.Ordinal);
        return [timestamp, Sha1(string.Concat(texts))];
    }

    public static string Sha1(string text) => Convert.ToHexStringLower(SHA1.HashData(Encoding.UTF8.GetBytes(text)));

    /// <summary>Objects and arrays are compact JSON, numbers are as written, booleans "True" or "False".</summary>
    private static string TextOf(JsonElement value) => value.ValueKind is JsonValueKind.Object or JsonValueKind.Array
        ? JsonSerializer.Serialize(value, Compact)
        : value.ToString();
}
