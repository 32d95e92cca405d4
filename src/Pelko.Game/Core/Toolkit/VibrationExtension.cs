/*
 * Vibrates the device, for 100 milliseconds unless the caller gives another length.
 */
namespace Pelko.Game.Core;

public static class VibrationExtension
{
    const long UsualMilliseconds = 100;

    public static void Vibrate(long milliseconds = UsualMilliseconds) => Outside.Device.Vibrate(milliseconds);
}
