namespace Pelko.Game.Core;

/// <summary>The arithmetic of every wallet: no sum of a big balance and a big reward may turn round below zero.</summary>
public static class Wallet
{
    /// <summary>The most that a wallet holds: nine digits, which every counter has room for.</summary>
    public const int Most = 999_999_999;

    public static int Sum(int balance, long add) => (int)Math.Clamp(balance + add, int.MinValue, Most);

    /// <summary>A saved balance, from none to the most.</summary>
    public static int Read(string key, int fallback)
    {
        var saved = Prefs.GetInt(key, fallback);
        if (saved > Most)
            Log.Warning($"The saved \"{key}\" of {saved} is more than a wallet holds; it is {Most} now.");
        return Math.Clamp(saved, 0, Most);
    }
}
