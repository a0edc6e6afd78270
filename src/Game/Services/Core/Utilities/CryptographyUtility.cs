using System.Text;

namespace Stelvar;

public static class CryptographyUtility
{
    /// <summary>The digest as 32 lower-case hexadecimal digits; it names things, and protects nothing.</summary>
    public static string MD5(string text) => MD5(Encoding.UTF8.GetBytes(text));

    public static string MD5(byte[] bytes) =>
        Convert.ToHexStringLower(System.Security.Cryptography.MD5.HashData(bytes));
}
