using System.Security.Cryptography;
using System.Text;

namespace Trellis.Base.Crypto;

/// <summary>
/// DES in CBC mode with PKCS#7 padding, the key serving as the initialisation vector too.
/// It is here for compatibility and is not fit to protect secrets.
/// </summary>
public class DESCryptoHelper : SingletonBase<DESCryptoHelper>
{
    /// <summary>
    /// The setting that holds the first key: a runtime setting of the program (in runtimeconfig.json or
    /// <see cref="AppContext"/>), or else the entry of that name in the library's settings file.
    /// </summary>
    public const string KeySetting = "Trellis.Base.Crypto.DesKey";

    const int KeyLength = 8;

    // Printable ASCII only, which also rules out every weak key that DES would refuse.
    static readonly char[] keyCharacters = [.. Enumerable.Range('!', '~' - '!' + 1).Select(code => (char)code)];

    string m_key = LibrarySettings.Get(KeySetting) ?? "";

    /// <summary>Whether no setting gave a key and no one has been told so yet.</summary>
    bool m_unconfigured;

    /// <summary>Takes the key from the settings. Without one, every call fails until a key is set.</summary>
    public DESCryptoHelper() => m_unconfigured = m_key.Length == 0;

    /// <summary>The key text, which must be 8 bytes long in UTF-8.</summary>
    public string KeyValue
    {
        get => m_key;
        set => (m_key, m_unconfigured) = (value, false);
    }

    /// <summary>Encrypts, for compatibility only: DES is not fit to protect secrets.</summary>
    /// <exception cref="CryptographicException">The key is not 8 bytes long.</exception>
    public int Encrypt(byte[] ToEncrypt, out byte[]? encrypted) =>
        Transform(des => des.EncryptCbc(ToEncrypt, iv: des.Key), out encrypted);

    /// <summary>Decrypts, for compatibility only: DES is not fit to protect secrets.</summary>
    /// <exception cref="CryptographicException">The key is wrong or the data is damaged.</exception>
    public int Decrypt(byte[] ToDecrypt, out byte[]? decrypted) =>
        Transform(des => des.DecryptCbc(ToDecrypt, iv: des.Key), out decrypted);

    /// <summary>Replaces the key with 8 random ASCII characters.</summary>
    public int GenerateKey()
    {
        KeyValue = RandomNumberGenerator.GetString(keyCharacters, KeyLength);
        return ERR_CommonSuccess;
    }

    int Transform(Func<DES, byte[]> transform, out byte[]? result)
    {
        result = null;
        if (string.IsNullOrEmpty(m_key))
        {
            if (m_unconfigured)
            {
                m_unconfigured = false;
                Console.Error.WriteLine(
                    $"No DES key is configured: the setting {KeySetting} is neither a runtime setting of the program "
                    + $"nor in {LibrarySettings.FilePath}. Encryption and decryption fail until a key is set.");
            }
            return ERR_BASE_DES_PARAMETER_ERROR;
        }

        var key = Encoding.UTF8.GetBytes(m_key);
        if (key.Length != KeyLength)
            throw new CryptographicException($"A DES key has {KeyLength} bytes, not {key.Length}.");

        using var des = DES.Create();
        des.Key = key;
        result = transform(des);
        return ERR_CommonSuccess;
    }
}
