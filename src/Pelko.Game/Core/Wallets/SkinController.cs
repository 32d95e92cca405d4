using System.Globalization;

namespace Pelko.Game.Core;

/// <summary>The skins owned, selected and on trial. A skin's id is its number as text, "1" to "15".</summary>
public static class SkinController
{
    public const string DefaultSkin = "10";

    const string SelectedKey = "current-skin";
    const string TrialKey = "try-skin";
    const string TrialRemainKey = "try-skin-remain";
    const string UnlockedKey = "unlock-skins";
    const int TrialLevels = 3;
    const int LastSkin = 15;

    public static readonly Signal<string> onChange = new();
    public static readonly Signal<string> onUnlock = new();
    public static readonly Signal<string> onBonus = new();

    static string m_selectSkin = DefaultSkin;
    static TrySkinData? m_trySkin;
    static List<string> m_unlockSkin = [];
    static string? m_modeSkinCurrent;
    static string? m_modeSkinSaved;

    /// <summary>What the hero wears.</summary>
    public static string CurrentSkin => m_modeSkinCurrent ?? TrySkin ?? m_selectSkin;

    public static string SelectSkin => m_selectSkin;

    public static string? TrySkin => m_trySkin?.Skin;

    public static string? ModeSkinCurrent => m_modeSkinCurrent;

    public static int UnlockSkinCount => m_unlockSkin.Count;

    public static void SetRead()
    {
        m_selectSkin = Prefs.GetString(SelectedKey, DefaultSkin);
        if (!IsSkin(m_selectSkin))
        {
            // An edited save must not leave the hero without a look at every start.
            Log.Warning($"The saved skin \"{m_selectSkin}\" is no skin; the hero wears skin {DefaultSkin}.");
            m_selectSkin = DefaultSkin;
            Prefs.SetString(SelectedKey, m_selectSkin);
        }
        if (Prefs.Has(TrialKey) && Prefs.Has(TrialRemainKey))
            m_trySkin = new(Prefs.GetString(TrialKey, DefaultSkin), Prefs.GetInt(TrialRemainKey, TrialLevels));
        if (m_trySkin is { Skin: var trial } && !IsSkin(trial))
        {
            Log.Warning($"The saved skin \"{trial}\" is no skin; its trial ends.");
            m_trySkin = null;
            Prefs.Delete(TrialKey);
            Prefs.Delete(TrialRemainKey);
        }
        m_unlockSkin = [.. Prefs.GetString(UnlockedKey, DefaultSkin).Split(',')];
    }

    public static void SetSave()
    {
        Prefs.SetString(SelectedKey, m_selectSkin);
        if (m_trySkin is { } trial)
        {
            Prefs.SetString(TrialKey, trial.Skin);
            Prefs.SetInt(TrialRemainKey, trial.Remain);
        }
        else
        {
            Prefs.Delete(TrialKey);
            Prefs.Delete(TrialRemainKey);
        }
        Prefs.SetString(UnlockedKey, string.Join(',', m_unlockSkin));
    }

    static bool IsSkin(string id) => int.TryParse(id, NumberStyles.None, CultureInfo.InvariantCulture, out var number)
        && number is >= 1 and <= LastSkin && id == $"{number}";

    public static bool GetUnlock(string skin) => m_unlockSkin.Contains(skin);

    public static void SetUnlock(string skin, bool effect)
    {
        if (GetUnlock(skin))
            return;
        m_unlockSkin.Add(skin);

        // A skin that the player comes to own while trying it is the one he has chosen, and stays on when the trial
        // would have ended.
        if (TrySkin == skin)
            (m_selectSkin, m_trySkin) = (skin, null);
        onUnlock.Raise(skin);
        if (effect)
            onBonus.Raise(skin);
        SetSave();
        LeaderBoardManager.api.UpdateData();
        TrackingManager.UnlockSkin(skin);
    }

    public static void SetUnlockFull()
    {
        foreach (var offer in MainModel.storeConfig.coin_skins)
            SetUnlock(offer.skin, false);
    }

    public static void SetSelect(string skin, bool force)
    {
        if (!force && !GetUnlock(skin))
            return;
        SetModeSkinReset();
        m_selectSkin = skin;
        SetTryEnd();
    }

    /// <summary>Lends a skin for a few levels; one that is owned is simply selected.</summary>
    public static void SetTry(string skin)
    {
        if (GetUnlock(skin))
        {
            SetSelect(skin, false);
            return;
        }
        SetModeSkinReset();
        m_trySkin = new(skin, TrialLevels);
        onChange.Raise(skin);
        SetSave();
    }

    /// <summary>Counts a won level against the trial; true when that was its last.</summary>
    public static bool SetTryComplete()
    {
        if (m_trySkin is not { Remain: > 0 } trial)
            return false;
        m_trySkin = trial with { Remain = trial.Remain - 1 };
        SetSave();
        return m_trySkin.Remain == 0;
    }

    public static void SetTryEnd()
    {
        m_trySkin = null;
        onChange.Raise(m_selectSkin);
        SetSave();
    }

    /// <summary>Renews the trial; inside a level, that level is not counted.</summary>
    public static void SetTryContinue(bool gameScene)
    {
        if (m_trySkin is null)
            return;
        m_trySkin = m_trySkin with { Remain = gameScene ? TrialLevels + 1 : TrialLevels };
        SetSave();
    }

    public static void SetCurrent() => onChange.Raise(CurrentSkin);

    /// <summary>Dresses the hero for this level only.</summary>
    public static void SetModeSkinSelect(string skin)
    {
        onChange.Raise(skin);
        m_modeSkinSaved = CurrentSkin;
        m_modeSkinCurrent = skin;
    }

    public static void SetModeSkinReset()
    {
        // Cleared first, since a listener may ask what the hero wears.
        var worn = m_modeSkinSaved;
        m_modeSkinCurrent = m_modeSkinSaved = null;
        if (worn is not null)
            onChange.Raise(worn);
    }
}
