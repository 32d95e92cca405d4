/*
 * Checks how level bundles are written, loaded, kept open and retried, both from disk and from a
 * local web server. The constructor writes two bundles and a resident template into a temporary
 * folder and opens it as a library. Start makes a world over that library whose log lines collect
 * in m_log. Opened bundles are held outside the test instance, so Dispose clears them as well as
 * deleting the folder.
 */
using EncryptedAsset.Runtime;

namespace Pelko.Content.Tests.Bundles;

public sealed class BundleTests : IDisposable
{
    /// <summary>
    /// The two keys differ by one digit, so a mix-up of similar names shows in the tags the levels
    /// load with.
    /// </summary>
    const string Key = "level-12";
    const string OtherKey = "level-112";

    /// <summary>
    /// The space, # and %20 in the name have a meaning in URLs, so a path turned into one without
    /// escaping would not lead back here.
    /// </summary>
    readonly DirectoryInfo m_folder = Directory.CreateTempSubdirectory("pelko #%20 ");
    readonly List<string> m_log = [];
    readonly ContentLibrary m_library;

    public BundleTests()
    {
        var context = new CompileContext([]);
        context.EmitBundle(OtherKey, new() { ["tag"] = "Other" });
        // The bundle holds no tag of its own; loading it gives "Level" only if the template
        // outside the bundle is found.
        context.EmitBundle(Key, new() { ["inherits"] = "resident" });
        context.Emit<Template>("resident", new() { ["tag"] = "Level" });
        new OutputFolder(m_folder.FullName).Write(context, ContentCompiler.Blank);
        m_library = ContentLibrary.Open(m_folder.FullName);
    }

    string BundleFile => Path.Combine(m_folder.FullName, "bundles", $"{Key}.bundle");

    public void Dispose()
    {
        EncryptedBundleResource.ClearLevelBundle(Key);
        EncryptedBundleResource.ClearLevelBundle(OtherKey);
        m_folder.Delete(recursive: true);
    }

    /// <summary>
    /// The raw file must not open as a plain bundle. Emptying it after the first load shows that
    /// the second uses the open bundle; once that is cleared, the empty file is read and gives
    /// nothing.
    /// </summary>
    [Fact]
    public void A_level_ships_scrambled_and_its_bundle_stays_open_until_it_is_cleared()
    {
        using var world = Start(m_library);
        Assert.Null(Bundle.Open(File.ReadAllBytes(BundleFile), 0));
        Assert.Equal([OtherKey, Key, "resident"], AssetStore.Keys<Template>());
        Assert.Equal("Other", Load(OtherKey)!.Tag);
        Assert.Equal("Level", Load(Key)!.Tag);

        File.WriteAllBytes(BundleFile, []);
        Assert.NotNull(Load(Key));
        EncryptedBundleResource.ClearLevelBundle(Key);
        Assert.Null(Load(Key));
    }

    [Theory]
    [InlineData("flipped", "damaged")]
    [InlineData("cut", "damaged")]
    [InlineData("missing", "Unable to load asset bundle from : file:///")]
    public void A_damaged_bundle_gives_nothing_and_a_log_line(string damage, string logged)
    {
        var bytes = File.ReadAllBytes(BundleFile);
        File.Delete(BundleFile);
        // "cut" drops the last three bytes and "flipped" inverts the last one, so its length stays
        // the same.
        if (damage != "missing")
            File.WriteAllBytes(BundleFile, damage == "cut" ? bytes[..^3] : [.. bytes[..^1], (byte)~bytes[^1]]);
        using var world = Start(m_library);

        Assert.Null(AssetStore.Load<Template>(Key).Complete());
        Assert.Contains(logged, m_log[^1]);
    }

    /// <summary>
    /// Each failed attempt logs one line. Two refusals and a success make 3 requests and 2 lines,
    /// while a lasting 404 uses up 3 requests and logs 3 lines.
    /// </summary>
    [Theory]
    [InlineData(new[] { 200 }, true, 1, null)]
    [InlineData(new[] { 503, 503, 200 }, true, 3, "Web request failed, retrying (1/2)...\n")]
    [InlineData(new[] { 404 }, false, 3, "Unable to load asset bundle from : http://")]
    [InlineData(new[] { LoopbackServer.Silence, 200 }, true, 2, "Request timeout")]
    public void A_bundle_on_the_web_is_retried_after_refusals_and_silence(
        int[] statuses, bool loads, int requests, string? logged)
    {
        using var server = new LoopbackServer(File.ReadAllBytes(BundleFile), statuses);
        using var world = Start(Moved(server, timeout: 60));
        var load = AssetStore.Instantiate(Key);

        // Game time races only while the server is silent, so a slow machine times nothing else out.
        Assert.True(SpinWait.SpinUntil(() =>
        {
            var isSilent = statuses[0] == LoopbackServer.Silence && server.Requests == 1;
            // The burst of ticks ends as soon as the timeout is logged, so it does not eat into
            // the time the retry has.
            for (var frames = isSilent ? 4000 : 1; frames > 0 && (!isSilent || m_log.Count == 0); frames--)
                world.Tick();
            Thread.Sleep(10);
            return load.IsDone;
        }, TimeSpan.FromSeconds(30)));

        Assert.Equal((loads, requests), (load.Result is not null, server.Requests));
        Assert.Equal(loads ? requests - 1 : requests, m_log.Count);
        if (logged is not null)
            Assert.Contains(logged, m_log[^1]);
    }

    /// <summary>
    /// The blocking call runs in a task of its own, so the test's time limit can still end the
    /// wait. The test ticks no frames itself, so the load has to notice the timeout without them.
    /// </summary>
    [Fact(Timeout = 30_000)]
    public async Task A_blocking_load_gives_up_on_a_silent_server()
    {
        using var server = new LoopbackServer([], LoopbackServer.Silence);
        using var world = Start(Moved(server, timeout: 0.05f));

        Assert.Null(await Task.Run(AssetStore.Load<Template>(Key).Complete, TestContext.Current.CancellationToken));
        Assert.Contains("Request timeout", m_log[^1]);
    }

    /// <summary>
    /// Needs a running world, and allows the load a fixed number of frames to finish. The result is
    /// null if the load failed.
    /// </summary>
    static SceneObject? Load(string key)
    {
        var load = AssetStore.Instantiate(key);
        for (var frame = 0; frame < AssetLoad.Frames; frame++)
            World.Current.Tick();
        Assert.True(load.IsDone);
        return load.Result;
    }

    World Start(ContentLibrary library) => new(new() { Content = library, WriteLog = (_, line) => m_log.Add(line) });

    /// <summary>
    /// Points the level at the server by changing m_library itself, not a copy. That stays within
    /// one test case, as xUnit makes a new instance for each.
    /// </summary>
    ContentLibrary Moved(LoopbackServer server, float timeout)
    {
        var location = m_library.Find(nameof(BundleLocation), Key)!;
        location["file"] = $"{server.Address}/{Key}.bundle";
        location["options"]!["timeout"] = timeout;
        return m_library;
    }
}
