namespace Pelko.Platform.Services;

public interface IAdBidding
{
    /// <summary>Tells bidders about the game, with its store page when it has one.</summary>
    void SetAppInfo(string? storePage);
}
