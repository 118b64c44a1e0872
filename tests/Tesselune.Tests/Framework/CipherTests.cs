/*
 * Checks AES.Encode and AES.Decode against known cipher texts, and that unusable input or a short
 * key gives null. The key is read from settings.json, so each key needs a host of its own.
 */
namespace Tesselune.Tests.Framework;

public class CipherTests
{
    private const string Key = "0123456789abcdefghijklmnopqrstuv";

    // The cipher texts are those of `openssl enc -aes-256-ecb -base64`.
    [Theory]
    [InlineData("{\"name\":\"月光\"}", "EEbj48qgNlmQv3pbuvd29772OfPHzKHZtChwGCPzxME=")]
    [InlineData("sixteen bytes...", "pBTKtngiA3hSiL5GtN7vGsyhiXJ9PiSzVAoIqJCpQlM=")]
    public void ItAgreesWithAnotherImplementation(string plain, string cipher)
    {
        using var host = StartWithKey(Key);
        // The second text fills a block of 16 bytes exactly, so its padding takes a whole further
        // block and the cipher has 32 bytes.
        Assert.Equal((cipher, plain), (AES.Encode(plain), AES.Decode(cipher)));
    }

    [Fact]
    public void BadInputOrAShortKeyGivesNoText()
    {
        using (StartWithKey(Key))
        {
            // In turn: nothing, no base64, three bytes that fill no block, and a full block that
            // does not decrypt to valid padding.
            Assert.All(["", "not base64!", "AAAA", "AAAAAAAAAAAAAAAAAAAAAA=="], text => Assert.Null(AES.Decode(text)));
            Assert.Null(AES.Encode(""));
        }
        // Sixteen characters would do for AES-128, but only the 32 of AES-256 are accepted.
        using (StartWithKey(Key[..16]))
            Assert.Null(AES.Encode("text"));
    }

    private static TestHost StartWithKey(string key) =>
        TestHost.StartEngine(new() { Files = { ["settings.json"] = $$"""{"cipherKey": "{{key}}"}""" } });
}
