/*
 * Ends each web request: success keeps the scrambled bytes for GetAssetBundle, while failure
 * starts another attempt through BeginOperation or reports the error to the order. m_Retries
 * counts over the life of the resource and is not reset. m_Completed is set before the order hears
 * of the result, so whoever reacts to it finds the status finished.
 */
namespace EncryptedAsset.Runtime;

public sealed partial class EncryptedBundleResource
{
    static readonly string[] s_hopelessErrors =
    [
        WebErrors.Aborted, WebErrors.MalformedUrl, WebErrors.TooLarge, WebErrors.UnsupportedProtocol,
        WebErrors.BadCertificate, "Unable to write data", "Encountered invalid redirect (missing Location header?)",
        "Cannot modify request at this time", "Unable to load SSL Cipher for verification", "SSL CA certificate error",
        "Unrecognized content-encoding", "Request already transmitted", "Invalid HTTP Method",
        "Header name contains invalid characters", "Header value contains invalid characters",
        "Cannot override system-specified headers",
    ];

    int m_Retries;

    void OnRequestCompleted(WebRequest request)
    {
        // OnRequestStarted adds the watch for each attempt; left on, it would count every frame
        // twice during a retry.
        m_ProvideHandle.Updated -= WatchForStall;
        m_bundleUrl = request.Url;
        if (request.Succeeded)
            Succeed(request, m_Options!);
        else
            RetryOrFail(request, m_Options!);
    }

    void Succeed(WebRequest request, BundleOptions options)
    {
        m_downloadHandler = request.Response.Data;
        m_Completed = true;
        m_ProvideHandle.Succeed(this);
        if (options is { Hash: not "", ClearOtherVersions: true })
            m_ProvideHandle.Versions.ClearOthers(options.BundleName, options.Hash);
    }

    void RetryOrFail(WebRequest request, BundleOptions options)
    {
        // A stall is ended by Abort, and Aborted is among the hopeless errors. Naming it a
        // time-out keeps the retries open.
        var error = HasTimedOut ? WebErrors.TimedOut : request.Response.Error;
        var description = $"{request.Response.Result} : {error}\nurl : {request.Url}";
        var message = $"Web request failed, retrying ({m_Retries}/{options.RetryCount})...\n{description}";
        var retries = m_Retries < options.RetryCount && !s_hopelessErrors.Contains(error);

        if (options.Hash != "" && m_ProvideHandle.Versions.Has(options.BundleName, options.Hash))
        {
            message = $"The cached bundle will be cleared from the cache and downloaded again.\n{description}";
            m_ProvideHandle.Versions.Clear(options.BundleName, options.Hash);
            // A failure with a cached version earns one fresh download even when RetryCount is 0.
            // m_Retries is 1 after that, so a second failure is final.
            retries |= options.RetryCount == 0 && m_Retries == 0;
        }
        if (!retries)
        {
            Fail($"Unable to load asset bundle from : {request.Url}\n{description}");
            return;
        }
        m_Retries++;
        Log.Warning(message);
        BeginOperation();
    }

    void Fail(string message)
    {
        m_Completed = true;
        m_ProvideHandle.Fail(message);
    }
}
