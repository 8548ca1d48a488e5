/*
 * Checks the DES and RSA helpers against known cipher texts and .NET's own RSA, and checks where
 * their first keys come from. Both helpers return a status, 0 for success or a negative code, and
 * pass the result through an out parameter; some DES failures raise instead. The test of the
 * settings file loads separate copies of the library by reflection, so that each looks for the
 * file beside itself.
 */
using System.Reflection;
using System.Runtime.Loader;
using System.Security.Cryptography;
using System.Text;
using Trellis.Base.Crypto;

namespace Trellis.Base.Tests;

public class CipherTests
{
    /// <summary>
    /// Must stay equal to the key in the settings file, or the search through the library's bytes
    /// below would prove nothing.
    /// </summary>
    const string ShippedKey = "7q#w;%Z=";
    static readonly byte[] Plain = "Wardrobe"u8.ToArray();

    [Fact]
    public void Des_meets_a_published_vector()
    {
        // A standard validation triple. The key is the IV too, so it is mixed into the block beforehand to cancel out.
        var (key, block) = (Convert.FromHexString("1111111111111111"), Convert.FromHexString("0123456789ABCDEF"));
        var des = new DESCryptoHelper { KeyValue = Encoding.ASCII.GetString(key) };
        des.Encrypt([.. block.Zip(key, (a, b) => (byte)(a ^ b))], out var cipher);
        // Only the first 8 bytes are compared, because padding adds another block after a full
        // one.
        Assert.StartsWith("8A5AE1F81AB8F2DD", Convert.ToHexString(cipher!));
    }

    [Fact]
    public void Des_under_the_default_key_agrees_with_openssl()
    {
        var des = new DESCryptoHelper();
        Assert.Equal(0, des.Encrypt(Plain, out var cipher));
        // Eight bytes of plain text give sixteen of cipher text, since padding fills a whole
        // second block.
        Assert.Equal("24B243105B09FC03D5849861CBDC27CB", Convert.ToHexString(cipher!));
        Assert.Equal(0, des.Decrypt(cipher!, out var plain));
        Assert.Equal(Plain, plain);
    }

    [Fact]
    public void The_des_key_is_read_from_the_settings_file_beside_the_library_and_nowhere_else()
    {
        var library = typeof(DESCryptoHelper).Assembly.Location;
        var settings = Path.Join(Path.GetDirectoryName(library), "Trellis.Base.settings.json");
        using var folder = new ScratchFolder();
        File.Copy(settings, folder.Write("shipped/Trellis.Base.settings.json"), overwrite: true);
        File.Copy(library, folder["shipped/Trellis.Base.dll"]);
        // This copy gets no settings file, so its helper starts without a key and must answer
        // -15002.
        File.Copy(library, folder.Write("alone/Trellis.Base.dll"), overwrite: true);

        var (shipped, _) = EncryptTwiceWith(folder["shipped/Trellis.Base.dll"]);
        Assert.Equal((0, "24B243105B09FC03D5849861CBDC27CB"), shipped);
        var (alone, told) = EncryptTwiceWith(folder["alone/Trellis.Base.dll"]);
        Assert.Equal((-15002, ""), alone);
        // Two calls were made but only one line may be written, so the missing key is reported
        // once, with the name of the setting.
        Assert.Contains(DESCryptoHelper.KeySetting, Assert.Single(told.Split('\n', StringSplitOptions.RemoveEmptyEntries)));

        var code = File.ReadAllBytes(library);
        // String literals are stored in an assembly as UTF-16 and UTF-8 literals as plain bytes,
        // so both forms are searched for.
        Assert.False(code.AsSpan().IndexOf(Encoding.Unicode.GetBytes(ShippedKey)) >= 0, "The key is in the code.");
        Assert.False(code.AsSpan().IndexOf(Encoding.UTF8.GetBytes(ShippedKey)) >= 0, "The key is in the code.");
    }

    /// <summary>
    /// Encrypts twice with a fresh helper of the library at that path, as a program that uses that copy alone would;
    /// gives the second call's status and cipher text, and what the library wrote to the error stream.
    /// </summary>
    static ((int Status, string Cipher) Outcome, string Told) EncryptTwiceWith(string library)
    {
        // A load context of its own gives the copy its own static state and location. Its types
        // differ from those the tests compile against, hence the reflection below.
        var copy = new AssemblyLoadContext(library, isCollectible: true);
        var (errors, told) = (Console.Error, new StringWriter());
        // The error stream belongs to the whole process, so the finally block puts it back even
        // when a call throws.
        Console.SetError(told);
        try
        {
            var helperType = copy.LoadFromAssemblyPath(library).GetType(typeof(DESCryptoHelper).FullName!)!;
            var helper = Activator.CreateInstance(helperType);
            var encrypt = helperType.GetMethod(nameof(DESCryptoHelper.Encrypt))!;
            object?[] arguments = [Plain, null];
            encrypt.Invoke(helper, BindingFlags.DoNotWrapExceptions, null, arguments, null);
            // Invoke writes the out parameter back into arguments[1]. DoNotWrapExceptions lets the
            // library's own exception through instead of a TargetInvocationException.
            var status = (int)encrypt.Invoke(helper, BindingFlags.DoNotWrapExceptions, null, arguments, null)!;
            return ((status, Convert.ToHexString(arguments[1] as byte[] ?? [])), told.ToString());
        }
        finally
        {
            Console.SetError(errors);
            copy.Unload();
        }
    }

    [Fact]
    public void Des_answers_an_empty_key_with_a_code_and_other_failures_by_raising()
    {
        // Tuple elements are evaluated from left to right, so result is read after Encrypt has set
        // it.
        Assert.Equal((-15002, null), (new DESCryptoHelper { KeyValue = "" }.Encrypt(Plain, out var result), result));
        // DES needs a key of 8 bytes and this has 5. On the next line, 3 bytes of cipher text are
        // not a whole block.
        Assert.Throws<CryptographicException>(() => new DESCryptoHelper { KeyValue = "short" }.Encrypt(Plain, out _));
        Assert.ThrowsAny<CryptographicException>(() => new DESCryptoHelper().Decrypt([1, 2, 3], out _));
    }

    [Fact]
    public void Generated_des_keys_are_ascii_without_a_glut_of_question_marks()
    {
        var des = new DESCryptoHelper();
        var drawn = "";
        for (var i = 0; i < 100; i++)
        {
            Assert.Equal((0, 0), (des.GenerateKey(), des.Encrypt(Plain, out _)));
            drawn += des.KeyValue;
        }
        Assert.True(Ascii.IsValid(drawn));
        // Bytes above 127 turn into question marks when decoded as ASCII, which would spoil about
        // half of a key drawn from all byte values. An even draw from ASCII gives about one in
        // 128, far below the tenth allowed here.
        Assert.InRange(drawn.Count('?'), 0, drawn.Length / 10);
    }

    [Fact]
    public void Rsa_makes_a_1024_bit_pair_that_others_can_use()
    {
        var helper = new RSACryptoHelper();
        // A 1024-bit modulus is 128 bytes, or 172 characters of Base64. With the 4 of the exponent
        // and 67 of tags that makes 243.
        Assert.Equal((243, 915), (helper.PublicKey.Length, helper.PrivateKey.Length));
        Assert.Matches("^<RSAKeyValue><Modulus>[^<]{172}</Modulus><Exponent>AQAB</Exponent></RSAKeyValue>$", helper.PublicKey);
        Assert.Matches(
            "^<RSAKeyValue><Modulus>.+</Modulus><Exponent>.+</Exponent><P>.+</P><Q>.+</Q><DP>.+</DP><DQ>.+</DQ>"
            + "<InverseQ>.+</InverseQ><D>.+</D></RSAKeyValue>$",
            helper.PrivateKey);
        // The peer is .NET's own RSA, so a fault shared by the helper's Encrypt and Decrypt cannot
        // hide.
        using var peer = RSA.Create();
        peer.FromXmlString(helper.PrivateKey);

        Assert.Equal(0, helper.Encrypt(Plain, out var cipher));
        Assert.Equal(Plain, peer.Decrypt(cipher!, RSAEncryptionPadding.Pkcs1));
        Assert.Equal(0, helper.Decrypt(peer.Encrypt(Plain, RSAEncryptionPadding.Pkcs1), out var plain));
        Assert.Equal(Plain, plain);

        // PKCS#1 padding takes at least 11 of the 128 bytes, so 117 is the longest text that fits
        // and 118 is refused.
        Assert.Equal(0, helper.Encrypt(new byte[117], out _));
        Assert.Equal((-15003, null), (helper.Encrypt(new byte[118], out cipher), cipher));
    }

    [Theory]
    [InlineData("")]
    [InlineData("not a key")]
    [InlineData("<RSAKeyValue/>")]
    [InlineData("<RSAKeyValue><Modulus>*</Modulus><Exponent>AQAB</Exponent></RSAKeyValue>")]
    [InlineData("<RSAKeyValue><Modulus></Modulus><Exponent></Exponent></RSAKeyValue>")]
    public void Rsa_answers_an_unreadable_key_with_a_code(string key)
    {
        var helper = new RSACryptoHelper { PublicKey = key, PrivateKey = key };
        // 128 bytes is the block size of a 1024-bit key, so the length of the input gives no
        // reason to refuse it.
        Assert.Equal((-15003, -15003), (helper.Encrypt(Plain, out _), helper.Decrypt(new byte[128], out _)));
    }

    [Fact]
    public void The_first_keys_come_from_the_settings()
    {
        // These settings are process-wide, so they are cleared again before anything is asserted.
        // The helpers must therefore have taken their keys when they were constructed.
        AppContext.SetData(DESCryptoHelper.KeySetting, "settings");
        AppContext.SetData(RSACryptoHelper.PublicKeySetting, "a peer's key");
        var (des, rsa) = (new DESCryptoHelper(), new RSACryptoHelper());
        AppContext.SetData(DESCryptoHelper.KeySetting, null);
        AppContext.SetData(RSACryptoHelper.PublicKeySetting, null);

        Assert.Equal(("settings", "a peer's key", ""), (des.KeyValue, rsa.PublicKey, rsa.PrivateKey));
    }
}
