/*
 * Turns the hoist into points. The banner's tween writes FlagPercent as a share from 0 to 1; when
 * it is over, ScoreHeight finds the matching row of m_score and Earn pays it.
 */
namespace Pelko.Game.Objects;

public sealed partial class ObjEndFlag
{
    /// <summary>What a banner hoisted at least this far scores.</summary>
    public sealed class ScoreFlag
    {
        [Setting] public float Percent;
        [Setting] public int Score;
    }

    const float ScoreTextOffset = 2;

    [Setting] ScoreFlag[] m_score = [new() { Percent = 100, Score = 10000 }, new() { Percent = 0, Score = 500 }];
    [Setting] bool m_isToggleText;
    [Setting] SceneObject? m_scoreRewardTxt;
    [Setting] float m_scoreTextSize = 0.8f;
    [Setting] SoundClip? m_SoundPoint;

    float m_scaleX = 1;

    /// <summary>How far the last banner was hoisted, from 0 to 1.</summary>
    public static float FlagPercent { get; private set; }

    public static bool FlagPercentMax => FlagPercent == 1;

    public void ScoreTextFX(int score)
    {
        SoundManager.PlaySound(m_SoundPoint);
        if (!m_isToggleText)
            return;
        // m_scaleX is the parent's X scale as read at the start, so under a mirrored parent the
        // text appears on the banner's other side.
        var position = m_Flag.Position - new Vector2(ScoreTextOffset * m_scaleX, 0);
        TextFlyEffect.Spawn(m_scoreRewardTxt, score, position, Owner.Parent, m_scoreTextSize);
    }

    void ScoreHeight()
    {
        var percent = FlagPercent * 100;
        // Needs the rows in rising order, as OnStart sorts them. By default 99.9 percent matches
        // only the 0 row and pays 500; just a full 100 pays 10000.
        var score = m_score.LastOrDefault(row => row.Percent <= percent, m_score[0]).Score;
        Earn(score);
        Log.Info($"[Debug] Flag end at {percent}% and get {score} score!");
    }

    void Earn(int score)
    {
        GameController.EarnsScore(score);
        if (score > 0)
            ScoreTextFX(score);
    }
}
