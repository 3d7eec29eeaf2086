using System.Security.Cryptography;
using System.Text;

namespace Tozk.Game;

/// <summary>
/// The settings of the save cipher. With a garbled key every sound save would look damaged and be set aside, so a third
/// setting holds a checksum of the two, and the game does not start unless it agrees.
/// </summary>
public static class CipherSettings
{
    public const string Key = "SaveKey";
    public const string Iv = "SaveIv";
    public const string Checksum = "SaveChecksum";

    private const int ChecksumLength = 8;

    /// <param name="config">The settings.</param>
    /// <param name="file">The last file that went into them, which takes the blame.</param>
    /// <exception cref="ContentException">One of the three is missing or has changed.</exception>
    public static Config Verified(Config config, string file)
    {
        byte[] hash = SHA256.HashData(Encoding.UTF8.GetBytes(config.Get(Key, "") + config.Get(Iv, "")));
        return config.Get(Checksum, "") == Convert.ToHexStringLower(hash)[..ChecksumLength]
            ? config
            : throw new ContentException(file, $"\"{Key}\" and \"{Iv}\" are missing or do not match \"{Checksum}\".");
    }
}
