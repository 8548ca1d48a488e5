using System.Security.Cryptography;
using System.Text;

namespace Wardrobia.Baker;

/// <summary>One baked file.</summary>
/// <param name="Output">Its path under the output folder, with forward slashes.</param>
/// <param name="Fingerprint">Stands for all that the file is made from: while it stays the same, so does the file.</param>
sealed record Job(string Output, string Fingerprint, Action<Stream> Write)
{
    public static Job Of(string output, byte[] bytes) => new(output, Hash(bytes), stream => stream.Write(bytes));

    public static string Hash(string text) => Hash(Encoding.UTF8.GetBytes(text));

    static string Hash(byte[] bytes) => Convert.ToHexString(SHA256.HashData(bytes), 0, 12);
}
