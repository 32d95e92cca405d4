namespace Pelko.Platform.Services;

/// <param name="Picture">Which of the holder's own pictures to show, counted round and round.</param>
/// <param name="Page">What a click opens; empty for nothing.</param>
public sealed record NativeAd(int Picture, string Page);
