using System.Security.Cryptography;
using System.Text;

namespace Quorvane.Kilnworks.Libs.DataStore;

/// <summary>The cipher of the profile and the saved games: Triple DES in CBC mode with PKCS7 padding.</summary>
public sealed class DesEncryption
{
    private const int KeyLength = 24;
    private const int VectorLength = 8;

    private readonly TripleDES algorithm = TripleDES.Create();

    public DesEncryption(string key)
    {
        algorithm.Key = FirstBytes(key, KeyLength);
        algorithm.IV = FirstBytes(key, VectorLength);
    }

    public byte[] Encrypt(byte[] data) => algorithm.EncryptCbc(data, algorithm.IV);

    /// <exception cref="CryptographicException">The data was cut short, damaged or enciphered with another key.</exception>
    public byte[] Decrypt(byte[] data) => algorithm.DecryptCbc(data, algorithm.IV);

    private static byte[] FirstBytes(string key, int count) => Encoding.ASCII.GetBytes(key.PadRight(count, '0')[..count]);
}
