/*
 * Follows coinInGameCurrent through CoinCounter, and answers a failed attack with a short
 * vibration and two bounces of its own object. While m_btnZoom is up, further failures are
 * ignored; it falls when the bounce is killed.
 */
namespace Pelko.Game.Home;

/// <summary>Shows the running level's purse, and bounces when it cannot pay for a shot.</summary>
public sealed class UICoinGame : CoinCounter
{
    const float BounceScale = 1.1f;
    const float BeatSeconds = 0.1f;
    const int VibrationMilliseconds = 20;

    bool m_btnZoom;

    protected override int Balance => CoinController.coinInGameCurrent;

    protected override void OnCreate()
    {
        base.OnCreate();
        Listen(GameController.onPlayerAttack, SetPlayerAttack);
    }

    public void SetPlayerAttack(bool success, PlayerAttackType attackType)
    {
        if (success || m_btnZoom)
            return;
        m_btnZoom = true;
        Owner.KillTweens();
        // A tween killed midway may leave another scale, and the bounce must start from full size.
        Owner.LocalScale = Vector2.One;
        // Six steps of 0.1 seconds: two bounces in 0.6 seconds.
        Tween.Sequence(Beat(BounceScale), Beat(1), Rest(), Beat(BounceScale), Beat(1), Rest())
            .OnKill(() => m_btnZoom = false);
        VibrationExtension.Vibrate(VibrationMilliseconds);

        Tween Beat(float scale) => Owner.TweenScale(scale, BeatSeconds).Linear();
        Tween Rest() => Tween.Interval(Owner, BeatSeconds);
    }
}
