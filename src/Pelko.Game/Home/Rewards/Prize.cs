namespace Pelko.Game.Home;

/// <summary>What a day of the calendar or a segment of the wheel gives.</summary>
readonly record struct Prize(int Coins = 0, int Hearts = 0, string? Skin = null)
{
    /// <summary>One of the skins that the player lacks, or the first when he has them all.</summary>
    public static string PickSkin(IEnumerable<string> skins)
    {
        string[] locked = [.. skins.Where(skin => !SkinController.GetUnlock(skin))];
        return locked.Length > 0 ? Rng.Pick(locked) : skins.First();
    }
}
