/*
 * Holds fixed texts, bonus amounts, skin ids and clip names; SoundManager finds a clip by its
 * exact name, so AUDIO_CLICK must match one.
 */
namespace Pelko.Game.Core;

public static class GameConstant
{
    public const string MESSAGE_NO_ADS = "No Video ads are available at the moment";
    public const string MESSAGE_LEADER_BOARD_LOGIN = "LeaderBoard is not ready";
    public const int BONUS_HEART_ADS = 1;
    public const int BONUS_COIN_ADS = 500;
    public const string DAILY_SKIN_2 = "2";
    public const string DAILY_SKIN_5 = "3";
    public const string AUDIO_CLICK = "ui_click";
    public const string AUDIO_CONFIRM = "ui_confirm";
}
