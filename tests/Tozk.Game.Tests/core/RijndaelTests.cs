/*
 * Checks the AES helper against a ciphertext made with OpenSSL, and its answers to bad input or a
 * missing key. Start runs a game whose configuration holds the key and the initialization vector,
 * which Rijndael needs before its first call. Failures come back as null with a log entry, not as
 * exceptions.
 */
namespace Tozk.Game.Tests;

public sealed class RijndaelTests
{
    private const string Text = """{"name":"토즈크 ปี่","ruby":650}""";

    // Made by: openssl enc -aes-256-cbc -a -A -K 000102…1f -iv 000102…0f
    private const string FromOpenSsl = "DXbHmR4uDZ9sD+8C434y4Zd+yskmA5MIJxuuJy54eBgsJ4TeqyEQ7nK9pOP1g22e";

    private static GameDriver Start(int keyLength = 32) => new(GameSetup.Empty with
    {
        Config = new() { ["SaveKey"] = Counting(keyLength), ["SaveIv"] = Counting(16) },
    });

    /// <summary>
    /// Gives the bytes 0, 1, 2 and so on in Base64; lengths 32 and 16 match the key and vector of
    /// the openssl command above.
    /// </summary>
    private static string Counting(int length) => Base64.Encryption([.. Enumerable.Range(0, length).Select(i => (byte)i)]);

    [Fact]
    public void AgreesWithOpenSslBothWays()
    {
        using var game = Start();
        Assert.Equal(Base64.Decryption(FromOpenSsl), Rijndael.Encryption(Text));
        Assert.Equal(Text, Rijndael.Decryption(Base64.Decryption(FromOpenSsl)));
    }

    [Fact]
    public void BadInputIsLoggedAndGivesNull()
    {
        using var game = Start();
        Assert.Null(Rijndael.Encryption(""));
        Assert.Null(Rijndael.Decryption(new byte[15]));
        // One whole block of a longer text has a valid length, but it decrypts to plain text
        // without proper padding at its end, so it fails later than the 15 bytes do.
        Assert.Null(Rijndael.Decryption(Base64.Decryption(FromOpenSsl)[..16]));
        Assert.Equal(3, game.Log.Count(entry => entry.Message.StartsWith("Error: ", StringComparison.Ordinal)));
    }

    [Fact]
    public void MissingKeyIsNamed()
    {
        using var game = Start(keyLength: 0);
        Assert.Null(Rijndael.Encryption(Text));
        Assert.True(game.HasLogged("'Key'"));
    }
}
