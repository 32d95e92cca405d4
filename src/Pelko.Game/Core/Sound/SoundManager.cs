namespace Pelko.Game.Core;

/// <summary>Plays all music and effects, each as an object of its own. Destroying that object stops a loop.</summary>
public sealed partial class SoundManager : Component
{
    // The least game time between two starts of a clip that would otherwise pile up.
    static readonly Dictionary<string, double> m_durationConfig = new()
    {
        ["collect-coin"] = 0.1,
        ["Explosion_Black-block"] = 0.2,
        ["get_coin"] = 0.183,
        ["coin_drop"] = 0.914,
        ["brick_hit_no_break"] = 0.392,
        ["char_swim"] = 0.25,
        ["pinwheel_"] = 1.56,
    };

    static readonly Dictionary<string, float> m_volumeConfig = new()
    {
        ["music_normal"] = 0.5f,
        ["music_underground"] = 0.5f,
        ["music_boss"] = 0.5f,
        ["music_special"] = 0.4f,
    };

    static SoundManager s_api = null!;

    [Setting(Required = true)] AudioHelper m_audioPrefab = null!;

    /// <summary>The clips that can be played by name.</summary>
    [Setting] SoundClip[] m_clips = [];

    readonly Dictionary<string, double> m_duration = [];
    readonly List<SoundSource> m_sounds = [];
    SoundSource? m_music;

    protected override void OnCreate()
    {
        Owner.KeepAcrossScenes();
        s_api ??= this;
        ReadSettings();
    }

    protected override void OnAppQuit() => MainModel.SaveAllInfo();

    public static void PlayClick() => PlaySound(GameConstant.AUDIO_CLICK);

    /// <summary>A name that no clip has plays a silence, which goes like any other sound.</summary>
    public static SceneObject? PlaySound(string clipName, bool loop = false, bool music = false) =>
        PlaySound(Array.Find(s_api.m_clips, clip => clip.Name == clipName) ?? new SoundClip { Name = clipName }, loop,
            music);

    /// <returns>The sound's object; none without a clip, or when the clip started only a moment ago.</returns>
    public static SceneObject? PlaySound(SoundClip? clip, bool loop = false, bool music = false)
    {
        if (clip is null)
            return null;
        var sound = music ? s_api.MakeMusic(clip) : s_api.MakeEffect(clip, loop);
        sound?.Play(clip, loop, VolumeOf(clip));
        return sound?.Owner;
    }

    /// <summary>An effect that comes from a point of the level and fades out over the distance.</summary>
    public static SceneObject? PlaySound3D(SoundClip? clip, float distance, bool loop, Vector2 position)
    {
        if (clip is null || s_api.MakeEffect(clip, loop) is not { } sound)
            return null;
        sound.Play3D(clip, distance, loop, position, VolumeOf(clip));
        return sound.Owner;
    }

    public static void StopMusic()
    {
        s_api.m_music?.Stop();
        s_api.m_music?.Owner.Destroy();
        s_api.m_music = null;
    }

    static float VolumeOf(SoundClip clip) => m_volumeConfig.GetValueOrDefault(clip.Name, 1);

    AudioHelper MakeMusic(SoundClip clip)
    {
        StopMusic();
        var sound = Make(clip, m_musicOn);
        m_music = sound.Source;
        return sound;
    }

    AudioHelper? MakeEffect(SoundClip clip, bool loop)
    {
        if (!loop && IsThrottled(clip.Name))
            return null;
        m_duration[clip.Name] = Clock.Time;
        var sound = Make(clip, m_soundOn);
        m_sounds.RemoveAll(static source => !source.Exists());
        m_sounds.Add(sound.Source);
        return sound;
    }

    bool IsThrottled(string name) => m_durationConfig.TryGetValue(name, out var interval)
        && m_duration.TryGetValue(name, out var lastStart)
        && Math.Round(Clock.Time - lastStart, 6) < interval;

    AudioHelper Make(SoundClip clip, bool audible)
    {
        var sound = m_audioPrefab.Copy();
        sound.Owner.Name = $"audio_{clip.Name}";
        sound.Source.Mute = !audible;
        return sound;
    }
}
