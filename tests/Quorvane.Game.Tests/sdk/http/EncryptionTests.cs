/*
 * Checks the hash and the request signature, which getEncryptionResults returns as the time in
 * seconds and a SHA-1 over the signed text. The key comes from SdkServices, set for each test
 * after the host is created.
 */
namespace Quorvane.Tests;

public sealed class EncryptionTests : IDisposable
{
    private const string Key = "Key";

    private readonly HeadlessHost host = new();

    public EncryptionTests() => SdkServices.SigningKey = Key;

    public void Dispose() => host.Dispose();

    [Fact]
    public void Sha1IsLowercaseHex() =>
        Assert.Equal("a9993e364706816aba3e25717850c26c9cd0d89d", Encryption.Sha1("abc"));

    /// <summary>
    /// Time and key are sorted among the values by character code. In the first case 1, 1700000000,
    /// 2, Key and the object are joined in that order, and null adds nothing; in the second,
    /// capitals come before "apple".
    /// </summary>
    [Theory]
    [InlineData("""{"b": "2", "a": 1, "c": { "x" : true }, "d": null}""", """117000000002Key{"x":true}""")]
    [InlineData("""{"a": "apple", "b": false, "c": "Zoo", "d": {"熊": "<猫>"}}""",
        """1700000000FalseKeyZooapple{"熊":"<猫>"}""")]
    [InlineData("{}", "1700000000Key")]
    public void TheSignatureCoversTheSortedValuesTheKeyAndTheTime(string json, string signedText)
    {
        // Half a second rounds to the even second.
        host.Now = DateTime.UnixEpoch.AddSeconds(1_700_000_000.5).ToLocalTime();
        Assert.Equal(["1700000000", Encryption.Sha1(signedText)], Encryption.getEncryptionResults(json));
    }

    /// <summary>
    /// The first two cases have a usable key and bad JSON, the last the reverse, so each failure
    /// has one cause.
    /// </summary>
    [Theory]
    [InlineData("[1]", Key)]
    [InlineData("{", Key)]
    [InlineData("{}", "")]
    public void SigningFailsWithoutAnObjectOrAKey(string json, string key)
    {
        SdkServices.SigningKey = key;
        Assert.ThrowsAny<Exception>(() => Encryption.getEncryptionResults(json));
    }
}
