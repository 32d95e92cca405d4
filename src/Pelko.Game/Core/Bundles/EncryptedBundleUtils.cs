using System.Security.Cryptography;
using System.Text;
using Pelko.Game.Core;

namespace EncryptedAsset.Runtime;

public static class EncryptedBundleUtils
{
    static readonly byte[] s_keyStream = SHA256.HashData(Encoding.UTF8.GetBytes(Launcher.ApplicationIdentifier));

    /// <summary>De-scrambles in place, and scrambles too. It only keeps the curious out of the levels.</summary>
    public static byte[] DecryptXOR(byte[] data)
    {
        for (var index = 0; index < data.Length; index++)
            data[index] ^= s_keyStream[index % s_keyStream.Length];
        return data;
    }
}
