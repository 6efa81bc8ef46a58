/*
 * Makes random identifiers and turns secrets into SHA-256 digests, written as 64 lower-case
 * hexadecimal digits of their UTF-8 bytes.
 */
using System.Security.Cryptography;
using System.Text;

namespace Glimora.Server;

internal static class Ids
{
    /// <summary>32 hexadecimal digits that cannot be guessed.</summary>
    public static string New() => RandomNumberGenerator.GetHexString(32, lowercase: true);

    public static string Hash(string secret) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(secret)));
}
