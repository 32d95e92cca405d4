using Pelko.Game.Core;

namespace EncryptedAsset.Runtime;

public static class EncryptedBundleUtils
{
    const int KeyLength = 32;
    const uint StirPrime = 16777619;

    static readonly byte[] s_keyStream = [.. Enumerable.Range(0, KeyLength).Select(KeyByte)];

    /// <summary>De-scrambles in place, and scrambles too. It only keeps the curious out of the levels.</summary>
    public static byte[] DecryptXOR(byte[] data)
    {
        for (var index = 0; index < data.Length; index++)
            data[index] ^= s_keyStream[index % s_keyStream.Length];
        return data;
    }

    // A plain stir will do, and spares the game the system's cryptography library.
    static byte KeyByte(int index) =>
        (byte)(Launcher.ApplicationIdentifier.Aggregate((uint)index, (hash, letter) => (hash ^ letter) * StirPrime) >> 24);
}
