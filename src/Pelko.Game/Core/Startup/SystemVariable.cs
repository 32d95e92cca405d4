namespace Pelko.Game.Core;

/// <summary>Which outside services are ready.</summary>
public static class SystemVariable
{
    public static bool updateReady;
    public static bool nimbusReady;
    public static bool instrackReady;
}
