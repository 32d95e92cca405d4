namespace Pelko.Game.Modes;

/// <summary>Punches twice as fast, and coins come to the hero sooner.</summary>
public sealed class ObjBoostedSpeed : PunchBooster
{
    protected override string Placement => "VR_MINI_GAME_APE_SPEED_BOOSTER";

    public void BtnBoostedSpeedOnClick() => OnClick();

    public void BoostedSpeedOnKill(int seconds) => Grant(seconds);

    protected override void Grant(int seconds) => GameController.BoostedSpeedMonkeyPunch(true, seconds);

    protected override void TrackVideo() => TrackingManager.WatchAdsBoosterSpeedMonkeyPunch();
}
