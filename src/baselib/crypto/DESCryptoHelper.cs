using System.Security.Cryptography;
using System.Text;

namespace Trellis.Base.Crypto;

/// <summary>
/// DES in CBC mode with PKCS#7 padding, the key serving as the initialisation vector too.
/// It is here for compatibility and is not fit to protect secrets.
/// </summary>
public class DESCryptoHelper : SingletonBase<DESCryptoHelper>
{
    /// <summary>The runtime setting (in runtimeconfig.json or <see cref="AppContext"/>) that holds the first key.</summary>
    public const string KeySetting = "Trellis.Base.Crypto.DesKey";

    const string DefaultKey = "7q#w;%Z=";
    const int KeyLength = 8;

    // Printable ASCII only, which also rules out every weak key that DES would refuse.
    static readonly char[] keyCharacters = [.. Enumerable.Range('!', '~' - '!' + 1).Select(code => (char)code)];

    string m_key = AppContext.GetData(KeySetting) as string ?? DefaultKey;

    /// <summary>The key text, which must be 8 bytes long in UTF-8.</summary>
    public string KeyValue
    {
        get => m_key;
        set => m_key = value;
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
        m_key = RandomNumberGenerator.GetString(keyCharacters, KeyLength);
        return ERR_CommonSuccess;
    }

    int Transform(Func<DES, byte[]> transform, out byte[]? result)
    {
        result = null;
        if (string.IsNullOrEmpty(m_key))
            return ERR_BASE_DES_PARAMETER_ERROR;

        var key = Encoding.UTF8.GetBytes(m_key);
        if (key.Length != KeyLength)
            throw new CryptographicException($"A DES key has {KeyLength} bytes, not {key.Length}.");

        using var des = DES.Create();
        des.Key = key;
        result = transform(des);
        return ERR_CommonSuccess;
    }
}
