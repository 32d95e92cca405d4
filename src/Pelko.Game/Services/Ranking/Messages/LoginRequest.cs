/*
 * Sends the saved user id at login, or an empty one.
 */
namespace Pelko.Game.Services;

sealed record LoginRequest(string user_id);
