/*
 * Sends the player's current totals under the id from login.
 */
namespace Pelko.Game.Services;

sealed record UpdateDataRequest(string user_id, UserDataInfo total_criteria);
