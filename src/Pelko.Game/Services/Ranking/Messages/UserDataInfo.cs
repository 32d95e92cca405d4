/*
 * Holds a player's totals as the server exchanges them; Local reads them afresh at each call, with
 * point always 0.
 */
namespace Pelko.Game.Services;

public readonly record struct UserDataInfo(int level, int point, int skin, int coin)
{
    /// <summary>The player's totals right now.</summary>
    public static UserDataInfo Local =>
        new(ConfigLoader.instance.fakeMapLevel, 0, SkinController.UnlockSkinCount, CoinController.coinTotal);
}
