/*
 * Switches the coin boost on for a given number of seconds; BoostedCoinOnKill grants it directly,
 * while the button goes through OnClick of PunchBooster.
 */
namespace Pelko.Game.Modes;

/// <summary>Gold shock waves pay twice the coins.</summary>
public sealed class ObjBoostedCoin : PunchBooster
{
    protected override string Placement => "VR_MINI_GAME_APE_COIN_BOOSTER";

    public void BtnBoostedCoinOnClick() => OnClick();

    public void BoostedCoinOnKill(int seconds) => Grant(seconds);

    protected override void Grant(int seconds) => GameController.BoostedCoinMonkeyPunch(true, seconds);

    protected override void TrackVideo() => TrackingManager.WatchAdsBoosterCoinMonkeyPunch();
}
