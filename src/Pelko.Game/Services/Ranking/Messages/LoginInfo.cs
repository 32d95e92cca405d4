/*
 * Carries the user from the login reply into the preferences, with its member names as JSON keys.
 */
namespace Pelko.Game.Services;

sealed record LoginInfo(string user_id = "", string name = "", int avatar = 0);
