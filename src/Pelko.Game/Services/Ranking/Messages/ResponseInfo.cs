namespace Pelko.Game.Services;

/// <summary>Every reply. A call has succeeded when its status is 1 and its code 0.</summary>
sealed record ResponseInfo<T>(int status, int code, string? message, T? data);
