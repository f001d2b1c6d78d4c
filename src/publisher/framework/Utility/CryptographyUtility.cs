using System.Text;

namespace Hestral.Utility;

/// <summary>Digests as 32 lower-case hexadecimal digits: for telling contents apart, not for secrecy.</summary>
public static class CryptographyUtility
{
    public static string MD5(string text) => MD5(Encoding.UTF8.GetBytes(text));

    public static string MD5(byte[] bytes) => Convert.ToHexStringLower(System.Security.Cryptography.MD5.HashData(bytes));
}
