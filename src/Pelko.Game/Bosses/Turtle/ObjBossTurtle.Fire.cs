/*
 * Shoots copies of a hidden ball when the attack animations raise their event, and paces the
 * series by m_2CountRemain. FireOfSeries counts down at the shot, and ContinueSeries, called when
 * the shot animation completes, either pauses before the next one or plays the ending.
 */
namespace Pelko.Game.Bosses;

// The first two attacks: one fire ball, then a series.
public sealed partial class ObjBossTurtle
{
    const string ShotAnimation = "attack_1";
    const string SeriesStartAnimation = "attack_2";
    const string SeriesShotAnimation = "attack_2_loop";
    const string SeriesEndAnimation = "attack_2_end";

    [Setting] float m_1Delay = 2;
    [Setting] float m_1SpeedEach = 10;
    [Setting] float m_2Delay = 1.5f;
    [Setting] int m_2Count = 2;

    /// <summary>Seconds between the fire balls of the series. With none, it ends after its first.</summary>
    [Setting] float m_2DelayEach = 1;
    [Setting] float m_2SpeedEach = 10;
    [Setting] SoundClip? m_soundFire;

    /// <summary>A hidden fire ball, where each one starts.</summary>
    [Setting] ObjBossGorvanBullet? m_Bullet;

    int m_2CountRemain;

    void FireSingle()
    {
        Log.Info("[Debug] Boss Attack [1]!!");
        SetBossFire(m_1SpeedEach);
    }

    void FireOfSeries()
    {
        if (m_2CountRemain <= 0)
            return;
        Log.Info($"[Debug] Boss Attack [2]!! ({m_2CountRemain}/{m_2Count})!!");
        SetBossFire(m_2SpeedEach);
        m_2CountRemain--;
    }

    /// <summary>
    /// With m_2Count = 2 and a delay of 1, the first shot leaves 1, so the boss idles a second and
    /// shoots again; the second leaves 0, so the ending plays and the count returns to 2 for the
    /// next cycle.
    /// </summary>
    void ContinueSeries()
    {
        if (m_2CountRemain > 0 && m_2DelayEach > 0)
        {
            SetRig(IdleAnimation, loop: true);
            After(Wait.Seconds(m_2DelayEach), () => SetRig(SeriesShotAnimation));
            return;
        }
        SetRig(SeriesEndAnimation);
        if (m_2CountRemain == 0)
            m_2CountRemain = m_2Count;
    }

    void SetBossFire(float speed)
    {
        // FireOfSeries counts down even when there is no ball to copy, so the series still comes
        // to its end.
        if (m_Bullet is null)
            return;
        SoundManager.PlaySound(m_soundFire);
        var ball = m_Bullet.Owner.ShowCopyAt(m_Bullet.Position, Owner.Parent);
        ball.Get<ObjBossGorvanBullet>()!.SetStart(Vector2.Right * m_dir.Sign, speed);
    }
}
