using System.Security.Cryptography;
using System.Text;

namespace Reedwater.Server;

/// <summary>Makes and hashes credentials. They are long and random, so a plain hash is enough to keep them by.</summary>
static class Secrets
{
    /// <summary>Without the characters that are taken for one another: 0 and O; 1, I and L; U and V.</summary>
    const string CodeAlphabet = "23456789ABCDEFGHJKMNPQRSTWXYZ";
    const int CodeLength = 10;

    public static string NewSessionId() => RandomNumberGenerator.GetHexString(64, lowercase: true);

    public static string NewExchangeCode() => RandomNumberGenerator.GetString(CodeAlphabet, CodeLength);

    public static byte[] Hash(string secret) => Hash(Encoding.UTF8.GetBytes(secret));

    public static byte[] Hash(byte[] bytes) => SHA256.HashData(bytes);
}
