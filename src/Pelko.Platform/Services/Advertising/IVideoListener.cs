/*
 * Receives what comes of the video service: set-up done, impression, opening, reward, close and
 * failures.
 */
namespace Pelko.Platform.Services;

public interface IVideoListener
{
    void SdkInitializationCompletedEvent();

    void ImpressionSuccessEvent(AdImpression? impression);

    void OnAdVideoOpened();

    void OnAdVideoRewarded();

    void OnAdVideoClosed();

    void OnAdVideoShowFailed();

    void OnAdVideoLoadFailed();
}
