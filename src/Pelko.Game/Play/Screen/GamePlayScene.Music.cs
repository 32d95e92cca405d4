/*
 * Decides which music plays by keeping a list whose last entry is the one heard. SetMusic is the
 * way in: Stack changes the list, then PlayMusic plays the clip that ClipOf finds for the top.
 * Entry 0 is the level's theme, and a special track returns to what lay below it when
 * MusicGame.Clear is set. IDelayedMusic puts in the normal theme if nothing else has been set by
 * then.
 */
namespace Pelko.Game.Play;

// The music is a stack: the level's theme at the bottom, and special tracks above it for as long as they last.
public sealed partial class GamePlayScene
{
    const int FramesBeforeDefaultMusic = 3;
    const float SecondsBeforeDefaultMusic = 0.5f;

    [Setting] SoundClip? m_MusicNormal;
    [Setting] SoundClip? m_MusicWater;
    [Setting] SoundClip? m_MusicWinter;
    [Setting] SoundClip? m_MusicUnderground;
    [Setting] SoundClip? m_musicCastle;
    [Setting] SoundClip? m_musicCloud;
    [Setting] SoundClip? m_musicLava;
    [Setting] SoundClip? m_musicLibrary;
    [Setting] SoundClip? m_musicSpace;
    [Setting] SoundClip? m_MusicBoss;
    [Setting] SoundClip? m_MusicStar;
    [Setting] SoundClip? m_musicWin;
    [Setting] SoundClip? m_musicMatchingCard;

    readonly List<MusicGame> m_musicQueue = [];

    public bool MusicGamePlaying => m_musicQueue.Count > 0;

    /// <summary>
    /// An empty stack also reads as Normal; MusicGamePlaying tells the two apart.
    /// </summary>
    public MusicGame MusicGameCurrent => MusicGamePlaying ? m_musicQueue[^1] : MusicGame.Normal;

    public void SetMusic(MusicGame music, bool special)
    {
        // Once Win is on top no request gets through, so a late Clear or boss theme cannot replace
        // it.
        if (MusicGameCurrent != MusicGame.Win && Stack(music, special))
            PlayMusic();
    }

    /// <summary>
    /// Also answers onResumeMusic by playing the top again, without touching the stack. Win plays
    /// once, the others loop.
    /// </summary>
    void PlayMusic() =>
        SoundManager.PlaySound(ClipOf(MusicGameCurrent), loop: MusicGameCurrent != MusicGame.Win, music: true);

    void OnTriggerMatchingCardMode() => SetMusic(MusicGame.MatchingCard, special: true);

    // A game may announce its end twice, and its theme may lie under the star's: only that theme is taken off.
    void OnCompleteMatchingCardMode()
    {
        if (MusicGameCurrent == MusicGame.MatchingCard)
            SetMusic(MusicGame.Clear, special: false);
        else
            m_musicQueue.Remove(MusicGame.MatchingCard);
    }

    /// <returns>False when the request is ignored.</returns>
    bool Stack(MusicGame music, bool special)
    {
        // Emptied first, so Win becomes the sole entry through the branch below and nothing lies
        // under it to return to.
        if (music == MusicGame.Win)
            m_musicQueue.Clear();

        // From [Water], a special Boss gives [Water, Boss] and then Star gives [Water, Boss,
        // Star]. MatchingCard now goes beneath the star: [Water, Boss, MatchingCard, Star], and
        // Clear takes Star off so that MatchingCard is heard. A theme that is not special replaces
        // entry 0 even while other tracks lie above it. Clear on a single entry sets it to Normal
        // instead of leaving the list empty.
        if (!MusicGamePlaying)
            m_musicQueue.Add(music);
        else if (music == MusicGame.Clear && m_musicQueue.Count > 1)
            m_musicQueue.RemoveAt(m_musicQueue.Count - 1);
        else if (music == MusicGame.Clear)
            m_musicQueue[0] = MusicGame.Normal;
        else if (!special)
            m_musicQueue[0] = music;
        else if (music == MusicGameCurrent)
            return false;
        else if (MusicGameCurrent == MusicGame.Star)
            m_musicQueue.Insert(m_musicQueue.Count - 1, music);
        else
            m_musicQueue.Add(music);
        return true;
    }

    /// <summary>
    /// A value with no clip of its own, such as Clear, gives null, as does a setting left
    /// unassigned.
    /// </summary>
    SoundClip? ClipOf(MusicGame music) => music switch
    {
        MusicGame.Normal => m_MusicNormal,
        MusicGame.Water => m_MusicWater,
        MusicGame.Winter => m_MusicWinter,
        MusicGame.Underground => m_MusicUnderground,
        MusicGame.Boss => m_MusicBoss,
        MusicGame.Star => m_MusicStar,
        MusicGame.Win => m_musicWin,
        MusicGame.MatchingCard => m_musicMatchingCard,
        MusicGame.Castle => m_musicCastle,
        MusicGame.Cloud => m_musicCloud,
        MusicGame.Lava => m_musicLava,
        MusicGame.Library => m_musicLibrary,
        MusicGame.Space => m_musicSpace,
        _ => null,
    };

    /// <summary>For a level that names no theme.</summary>
    IEnumerator<Wait> IDelayedMusic()
    {
        // The wait gives a BackgroundMusic in the level time to name its theme; the stack is
        // tested only afterwards, so a theme set meanwhile is kept.
        for (var frame = 0; frame < FramesBeforeDefaultMusic; frame++)
            yield return Wait.Frame;
        yield return Wait.Seconds(SecondsBeforeDefaultMusic);
        if (!MusicGamePlaying)
            SetMusic(MusicGame.Normal, special: false);
    }
}
