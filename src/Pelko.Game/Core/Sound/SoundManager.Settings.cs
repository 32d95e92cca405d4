namespace Pelko.Game.Core;

public sealed partial class SoundManager
{
    const string MusicKey = "music-setting";
    const string SoundKey = "sound-setting";

    bool m_musicOn;
    bool m_soundOn;

    public static bool IsMusicOn() => s_api.m_musicOn;

    public static bool IsSoundOn() => s_api.m_soundOn;

    /// <summary>
    /// Without saving, muting is for now only, and unmuting goes back to the player's settings: the music's, and the
    /// effects' as well, so that the end of a level's silence ends every passing one.
    /// </summary>
    public static void MuteMusic(bool mute, bool save = true)
    {
        s_api.m_musicOn = Change(MusicKey, mute, save);
        s_api.m_music?.Mute = !s_api.m_musicOn;
        if (!mute && !save)
            ApplySound(IsStoredOn(SoundKey));
    }

    /// <summary>Without saving, muting is for now only, and unmuting goes back to the player's setting.</summary>
    public static void MuteSound(bool mute, bool save = true) => ApplySound(Change(SoundKey, mute, save));

    static void ApplySound(bool on)
    {
        s_api.m_soundOn = on;
        s_api.m_sounds.ForEach(static source => source.Mute = !s_api.m_soundOn);
    }

    static bool Change(string key, bool mute, bool save)
    {
        if (save)
            QPlayerPrefs.SetValue(key, !mute);
        return !mute && IsStoredOn(key);
    }

    static bool IsStoredOn(string key) => Prefs.GetInt(key, 1) == 1;

    void ReadSettings() => (m_musicOn, m_soundOn) = (IsStoredOn(MusicKey), IsStoredOn(SoundKey));
}
