using System.Security.Cryptography;

namespace Trellis.Base.Crypto;

/// <summary>
/// RSA with PKCS#1 v1.5 padding and keys as XML texts.
/// Its 1024-bit keys are here for compatibility and are not fit to protect secrets.
/// </summary>
public class RSACryptoHelper : SingletonBase<RSACryptoHelper>
{
    /// <summary>The runtime setting (in runtimeconfig.json or <see cref="AppContext"/>) for the first private key.</summary>
    public const string PrivateKeySetting = "Trellis.Base.Crypto.RsaPrivateKey";

    /// <summary>The runtime setting for the first public key.</summary>
    public const string PublicKeySetting = "Trellis.Base.Crypto.RsaPublicKey";

    const int KeyBits = 1024;

    string m_privateKey = AppContext.GetData(PrivateKeySetting) as string ?? "";
    string m_publicKey = AppContext.GetData(PublicKeySetting) as string ?? "";

    /// <summary>Takes the keys from the settings, or makes a pair when neither is set.</summary>
    public RSACryptoHelper()
    {
        if (m_privateKey.Length == 0 && m_publicKey.Length == 0)
            GenerateKey();
    }

    /// <summary>The key that decrypts, as an RSAKeyValue element.</summary>
    public string PrivateKey
    {
        get => m_privateKey;
        set => m_privateKey = value;
    }

    /// <summary>The key that encrypts, as an RSAKeyValue element.</summary>
    public string PublicKey
    {
        get => m_publicKey;
        set => m_publicKey = value;
    }

    /// <summary>Encrypts one block (117 bytes at most), for compatibility only: it is not fit to protect secrets.</summary>
    public int Encrypt(byte[] ToEncrypt, out byte[]? encrypted) =>
        Transform(m_publicKey, rsa => rsa.Encrypt(ToEncrypt, RSAEncryptionPadding.Pkcs1), out encrypted);

    /// <summary>Decrypts one block, for compatibility only: it is not fit to protect secrets.</summary>
    public int Decrypt(byte[] ToDecrypt, out byte[]? decrypted) =>
        Transform(m_privateKey, rsa => rsa.Decrypt(ToDecrypt, RSAEncryptionPadding.Pkcs1), out decrypted);

    /// <summary>Replaces both keys with a new 1024-bit pair; on failure both are empty.</summary>
    public int GenerateKey()
    {
        (m_privateKey, m_publicKey) = ("", "");
        try
        {
            using var rsa = RSA.Create(KeyBits);
            (m_privateKey, m_publicKey) = (rsa.ToXmlString(includePrivateParameters: true), rsa.ToXmlString(false));
            return ERR_CommonSuccess;
        }
        catch (CryptographicException)
        {
            return ERR_BASE_RSA_GENERATEKEY_ERROR;
        }
    }

    static int Transform(string key, Func<RSA, byte[]> transform, out byte[]? result)
    {
        result = null;
        if (string.IsNullOrEmpty(key))
            return ERR_BASE_RSA_PARAMETER_ERROR;

        try
        {
            using var rsa = RSA.Create();
            rsa.FromXmlString(key);
            result = transform(rsa);
            return ERR_CommonSuccess;
        }
        catch (Exception)
        {
            // A malformed key text raises anything from a format error to an index out of range.
            return ERR_BASE_RSA_PARAMETER_ERROR;
        }
    }
}
