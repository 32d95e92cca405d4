namespace Pelko.Game.Core;

/// <summary>The gem balance. A gem stands in for a video: see <see cref="RewardOffer"/>.</summary>
public static class GemController
{
    const string Key = "gem-quantity";
    const string LessonKey = "gem-unlock-skin-show";

    public static readonly Signal onUpdate = new();
    public static readonly Signal<int, Vector2> onCollect = new();
    public static readonly Signal<int> onBonus = new();

    public static int GemQuantity { get; private set; }

    public static bool GemFree => GemQuantity > 0;

    /// <summary>The popup that teaches gems has been shown. Once set it stays set.</summary>
    public static bool GemUnlockSkinGemShow
    {
        get => Prefs.GetInt(LessonKey, 0) == 1;
        set => Prefs.SetInt(LessonKey, 1);
    }

    public static void SetRead() => GemQuantity = Wallet.Read(Key, 0);

    public static void SetSave() => QPlayerPrefs.SetValue(Key, GemQuantity);

    /// <summary>Raises nothing: follow it with <see cref="SetUpdate"/>.</summary>
    public static void SetAdd(int add)
    {
        GemQuantity = Wallet.Sum(GemQuantity, add);
        SetSave();
    }

    public static void SetUpdate() => onUpdate.Raise();

    /// <summary>Spends one gem, if one is held.</summary>
    public static bool TrySpend()
    {
        if (!GemFree)
            return false;
        SetAdd(-1);
        SetUpdate();
        return true;
    }

    public static void SetCollect(int add, Vector2 position)
    {
        if (add <= 0)
            return;
        SetAdd(add);
        onCollect.Raise(add, position);
    }

    public static void SetBonus(int add)
    {
        SetAdd(add);
        onBonus.Raise(add);
    }
}
