using System.Text;

namespace Pelko.Platform.Tests.Services;

public sealed class ConfiguredAddressTests : IWebTransport
{
    string? m_answer;

    Task<WebResponse> IWebTransport.Send(WebRequest request, CancellationToken aborted) =>
        Task.FromResult<WebResponse>(m_answer is null
            ? new(WebResult.ConnectionError, "unreachable")
            : new(WebResult.Success, Data: Encoding.UTF8.GetBytes(m_answer)));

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
        config.SetDefaults(new Dictionary<string, object> { ["PRICE"] = 1 });
        config.Fetch(() => config.Activate(() => result = (config.GetInt("PRICE"), config.LastFetchSucceeded)));
        Settle(world);
        Assert.Equal((taken ? 9 : 1, taken), result);
    }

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

    static void Settle(World world)
    {
        for (var frame = 0; frame < 3; frame++)
            world.Tick();
    }

    World Start(ServiceSettings settings, string? answer)
    {
        m_answer = answer;
        return new(new Host { Web = this, Services = new(settings, new LocalDevice { AppVersion = new(1, 9, 0, 0) }) });
    }
}
