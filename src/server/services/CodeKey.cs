using System.Security.Cryptography;
using System.Text;

namespace Reedwater.Server;

/// <summary>
/// The server's secret for exchange codes. A code is short enough to be found from a plain hash by trying them all, so the
/// hash is keyed: the database without this file gives nobody a code. It lives beside the database, readable by its owner
/// alone, and a backup that keeps the two apart keeps the codes safe.
/// </summary>
sealed class CodeKey
{
    public const string FileName = "exchange.key";
    const int Size = 32;

    readonly byte[] key;

    CodeKey(byte[] key) => this.key = key;

    /// <summary>A key for a server in memory, which forgets its codes when it ends anyway.</summary>
    public static CodeKey Fresh() => new(RandomNumberGenerator.GetBytes(Size));

    /// <summary>The folder's key, made at the first start.</summary>
    /// <exception cref="InvalidDataException">The file is there but is no key.</exception>
    public static CodeKey In(string folder)
    {
        string file = Path.Combine(Path.GetFullPath(folder), FileName);
        if (!File.Exists(file))
        {
            var made = Fresh();
            PrivateFile.Replace(file, made.key);
            return made;
        }
        byte[] key = File.ReadAllBytes(file);
        return key.Length == Size
            ? new(key)
            : throw new InvalidDataException(
                $"The key of the exchange codes {file} is damaged: restore it from a backup, or move it away to have a new one "
                + "made, after which the codes shown before it no longer work.");
    }

    public byte[] Hash(string code) => HMACSHA256.HashData(key, Encoding.UTF8.GetBytes(code));
}
