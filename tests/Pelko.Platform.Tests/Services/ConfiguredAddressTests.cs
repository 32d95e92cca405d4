/*
 * Checks the services that fetch from configured addresses: the remote configuration and the
 * version check, with what is logged when a fetch fails. The class is its own web transport: Start
 * stores the answer and builds a world that sends its requests here and logs into m_log, and
 * Settle ticks that world so that results arrive. A test must start its world before it uses
 * Outside.
 */
using System.Text;

namespace Pelko.Platform.Tests.Services;

public sealed class ConfiguredAddressTests : IWebTransport
{
    readonly List<string> m_log = [];
    string? m_answer;
    WebResponse? m_refusal;

    /// <summary>
    /// A refusal goes before any answer, and with neither set the server counts as unreachable. The
    /// task is already complete when it is returned.
    /// </summary>
    Task<WebResponse> IWebTransport.Send(WebRequest request, CancellationToken aborted) =>
        Task.FromResult<WebResponse>(m_refusal ?? (m_answer is null
            ? new(WebResult.ConnectionError, "unreachable")
            : new(WebResult.Success, Data: Encoding.UTF8.GetBytes(m_answer))));

    [Theory]
    [InlineData("https://example.test/config", """{ "PRICE": 9 }""", true)]
    [InlineData("http://example.test/config", """{ "PRICE": 9 }""", false)]
    [InlineData("https://example.test/config", "<html>", false)]
    [InlineData("https://example.test/config", null, false)]
    public void Only_a_sound_answer_over_HTTPS_changes_the_configuration(string address, string? answer, bool taken)
    {
        using var world = Start(new() { RemoteConfigAddress = address }, answer);
        var config = Outside.RemoteConfig;
        (int Price, bool Succeeded)? result = null;
        // The default 1 shows that no fetched value came through. The result stays null unless
        // both callbacks run, so a failed fetch must complete too.
        config.SetDefaults(new Dictionary<string, object> { ["PRICE"] = 1 });
        config.Fetch(() => config.Activate(() => result = (config.GetInt("PRICE"), config.LastFetchSucceeded)));
        Settle(world);
        Assert.Equal((taken ? 9 : 1, taken), result);
    }

    /// <summary>
    /// The device runs 1.9.0.0. By number 1.10.0 is newer, though as text it sorts earlier, and its
    /// line break must not spoil the reading.
    /// </summary>
    [Theory]
    [InlineData("1.10.0\n", UpdateAvailability.UpdateAvailable, null)]
    [InlineData("1.9.0", UpdateAvailability.UpdateNotAvailable, null)]
    [InlineData("soon", UpdateAvailability.Unknown, "UnreadableVersion")]
    public void Only_a_newer_version_is_an_update(string answer, UpdateAvailability availability, string? error)
    {
        using var world = Start(new() { VersionAddress = "https://example.test/version" }, answer);
        var check = Outside.Store.CheckForUpdate();
        Settle(world);
        Assert.Equal((true, availability, error), (check.IsDone, check.Availability, check.Error));
    }

    [Theory]
    [InlineData("http://example.test/", null,
        "The setting remoteConfigAddress is not an HTTPS address and is not used.")]
    [InlineData("https://example.test/", "HTTP 500 Broken",
        "example.test refused the request from remoteConfigAddress: HTTP 500 Broken")]
    [InlineData("https://example.test/", null, "No answer from example.test for remoteConfigAddress: unreachable")]
    public void A_failed_fetch_is_logged_with_its_setting_and_what_went_wrong(
        string address, string? refusal, string logged)
    {
        using var world = Start(new() { RemoteConfigAddress = address }, null);
        // The transport reads this field when a request is sent, so setting it after Start but
        // before Fetch is in time.
        m_refusal = refusal is null ? null : new(WebResult.ProtocolError, refusal, 500);
        Outside.RemoteConfig.Fetch(() => { });
        Settle(world);
        Assert.Equal(logged, Assert.Single(m_log));
    }

    [Fact]
    public void A_request_that_runs_out_of_time_says_so()
    {
        using var world = new World(new Host { Web = new Silence() });
        var request = WebRequest.Get("https://example.test/").Send();
        request.TimeOut();
        Settle(world);
        Assert.Equal(WebErrors.TimedOut, request.Response.Error);
    }

    static void Settle(World world)
    {
        for (var frame = 0; frame < 3; frame++)
            world.Tick();
    }

    World Start(ServiceSettings settings, string? answer)
    {
        m_answer = answer;
        return new(new Host
        {
            Web = this,
            Services = new(settings, new LocalDevice { AppVersion = new(1, 9, 0, 0) }),
            WriteLog = (_, line) => m_log.Add(line),
        });
    }

    sealed class Silence : IWebTransport
    {
        /// <summary>
        /// The delay ends only through the aborted token, and the continuation runs even after
        /// cancellation and answers with success. The request must report the timeout all the same.
        /// </summary>
        public Task<WebResponse> Send(WebRequest request, CancellationToken aborted) =>
            Task.Delay(Timeout.Infinite, aborted).ContinueWith(_ => new WebResponse(WebResult.Success));
    }
}
