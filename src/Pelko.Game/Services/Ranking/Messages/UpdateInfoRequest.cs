/*
 * Sends the saved name and avatar under the user's id.
 */
namespace Pelko.Game.Services;

sealed record UpdateInfoRequest(string user_id, string name, int avatar);
