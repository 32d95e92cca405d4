using System.Reflection;
using System.Security.Cryptography;
using System.Text;

namespace EncryptedAsset.Runtime;

public static class EncryptedBundleUtils
{
    static readonly byte[] s_keyStream = SHA256.HashData(Encoding.UTF8.GetBytes(ApplicationIdentifier));

    static string ApplicationIdentifier => typeof(EncryptedBundleUtils).Assembly
        .GetCustomAttributes<AssemblyMetadataAttribute>().Single(each => each.Key == nameof(ApplicationIdentifier)).Value!;

    /// <summary>De-scrambles in place, and scrambles too. It keeps the curious out of the levels and is no secret.</summary>
    public static byte[] DecryptXOR(byte[] data)
    {
        for (var index = 0; index < data.Length; index++)
            data[index] ^= s_keyStream[index % s_keyStream.Length];
        return data;
    }
}
