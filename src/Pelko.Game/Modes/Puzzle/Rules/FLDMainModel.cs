/*
 * Keeps the current board's level and result in static state that other classes read. InitGameInfo
 * replaces both objects together, so a result kept from an earlier board receives no later points.
 */
namespace Pelko.Game.Modes;

/// <summary>The record of the board being played. Nothing of it is saved.</summary>
public static class FLDMainModel
{
    public const int NoLevel = -1;
    public const string skinBoy = "2";
    public const string skinGirl = "1";

    public static FLDGameInfo gameInfo { get; private set; } = new(NoLevel);

    public static FLDLevelResult levelResult { get; private set; } = new();

    public static string SkinOf(FLDPlayerType type) => type == FLDPlayerType.Boy ? skinBoy : skinGirl;

    public static void InitGameInfo(int level)
    {
        gameInfo = new(level);
        levelResult = new() { level = level };
    }

    /// <summary>
    /// Adds to the running total: 3 and then 5 give 8.
    /// </summary>
    public static void UpdatePoint(int point) => levelResult.coin += point;
}
