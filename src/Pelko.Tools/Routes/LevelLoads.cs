using System.Diagnostics;
using System.Reflection;
using Pelko.Platform.Signals;

namespace Pelko.Tools.Routes;

/// <summary>
/// One game that loads level after level, as a long evening of play does. Whatever a level leaves behind shows as live
/// heap, listeners of a static signal or event, or scene objects that are still there when the same level is loaded again.
/// </summary>
sealed class LevelLoads
{
    const double LoadSeconds = 15;
    const double BytesPerMebibyte = 1024 * 1024;

    // Bound templates and parsed content are kept for the next time, so the live heap grows over the first round.
    const int WarmUpLaps = 1;

    // The allocator's own bookkeeping moves the live heap by some kilobytes from one measurement to the next.
    const long HeapSlackBytes = 256 * 1024;

    static readonly List<FieldInfo> s_signals = [.. StaticSignals()];
    static readonly List<string> s_signalNames =
        s_signals.ConvertAll(field => $"{field.DeclaringType!.FullName}.{field.Name}");

    readonly HeadlessGame m_game;
    readonly Action? m_onLoad;
    readonly List<double> m_loadMs = [];
    double m_longestFrameMs;

    LevelLoads(HeadlessGame game, Action? onLoad) => (m_game, m_onLoad) = (game, onLoad);

    /// <summary>
    /// Loads every level in turn until the caches have filled, once more to see what each leaves, and then the levels in
    /// turn, as many times as asked.
    /// </summary>
    /// <param name="onLoad">Is called as each level opens.</param>
    /// <exception cref="StuckException">A level did not open.</exception>
    public static LevelLoadsReport Measure(
        GameSetup setup, IReadOnlyList<string> levels, int loads, Action? onLoad = null)
    {
        using var game = new HeadlessGame(setup.StartingIn(levels[0]));
        var loader = new LevelLoads(game, onLoad);
        loader.AwaitOpening();
        var opened = Leftovers.Of(game);
        var round = levels.Skip(1).Append(levels[0]).ToList();
        for (var lap = 0; lap < WarmUpLaps; lap++)
            round.ForEach(loader.Load);

        // What is measured must not itself be counted, so only the level that the loads will end on is measured now.
        var last = levels[loads % levels.Count];
        Leftovers? before = null;
        foreach (var level in round)
        {
            loader.Load(level);
            if (level == last)
                before ??= Leftovers.Of(game);
        }
        loader.m_loadMs.Clear();
        loader.m_longestFrameMs = 0;
        for (var load = 1; load <= loads; load++)
            loader.Load(levels[load % levels.Count]);
        var after = Leftovers.Of(game);
        if (before is null)
            throw new ToolException($"{last} was not loaded on the measured round.");
        loader.m_loadMs.Sort();
        return new(
            loads, last, Math.Round(loader.m_loadMs[loader.m_loadMs.Count / 2], 1), Math.Round(loader.m_loadMs[^1], 1),
            Math.Round(loader.m_longestFrameMs, 1), MiB(opened.HeapBytes), MiB(before.HeapBytes), MiB(after.HeapBytes),
            before.Objects, after.Objects, ChangedListeners(before, after), game.Errors.Distinct().ToList())
        {
            HeapIsBack = after.HeapBytes <= before.HeapBytes + HeapSlackBytes,
        };
    }

    static double MiB(long bytes) => Math.Round(bytes / BytesPerMebibyte, 2);

    static Dictionary<string, int[]> ChangedListeners(Leftovers before, Leftovers after) => Enumerable
        .Range(0, s_signals.Count)
        .Where(index => after.Listeners[index] != before.Listeners[index])
        .ToDictionary(index => s_signalNames[index], index => new[] { before.Listeners[index], after.Listeners[index] });

    // From the moment the hero leaves until the curtain has opened on the next level and he is there.
    void Load(string level)
    {
        LevelStart.Choose(level);
        var started = Stopwatch.GetTimestamp();
        GameController.Quit(QuitGameReason.Restart);
        AwaitOpening();
        m_loadMs.Add(Stopwatch.GetElapsedTime(started).TotalMilliseconds);
    }

    void AwaitOpening()
    {
        var isReady = false;
        var frameStart = 0L;
        MainController.readySceneEvent.Add(OnReady);
        m_game.BeforeFrame += BeginFrame;
        m_game.AfterFrame += EndFrame;
        try
        {
            m_game.RunUntil(() => isReady && m_game.Seen.Hero is not null, LoadSeconds, "the start of a level");
            m_onLoad?.Invoke();
        }
        finally
        {
            MainController.readySceneEvent.Remove(OnReady);
            m_game.BeforeFrame -= BeginFrame;
            m_game.AfterFrame -= EndFrame;
        }

        void OnReady(SceneType type) => isReady = type == SceneType.Game;

        void BeginFrame() => frameStart = Stopwatch.GetTimestamp();

        void EndFrame() =>
            m_longestFrameMs = Math.Max(m_longestFrameMs, Stopwatch.GetElapsedTime(frameStart).TotalMilliseconds);
    }

    static IEnumerable<FieldInfo> StaticSignals() =>
        new[] { typeof(Launcher).Assembly, typeof(World).Assembly }.SelectMany(assembly => assembly.GetTypes())
            .Where(type => !type.ContainsGenericParameters)
            .SelectMany(type => type.GetFields(
                BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            .Where(field => IsSignal(field.FieldType) || field.FieldType.IsSubclassOf(typeof(Delegate)));

    static bool IsSignal(Type? type) =>
        type is not null && (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(SignalBase<>)
            || IsSignal(type.BaseType));

    static int ListenersOf(FieldInfo field) => field.GetValue(null) switch
    {
        Delegate handlers => handlers.GetInvocationList().Length,
        { } signal => (int)signal.GetType().GetProperty(nameof(Signal.Count))!.GetValue(signal)!,
        null => 0,
    };

    /// <summary>What is alive after the collector has taken all it can.</summary>
    sealed record Leftovers(long HeapBytes, int Objects, int[] Listeners)
    {
        public static Leftovers Of(HeadlessGame game)
        {
            // The harness's own record of the log is no part of the game.
            game.Messages.Clear();
            GC.Collect();
            GC.WaitForPendingFinalizers();
            return new(
                GC.GetTotalMemory(forceFullCollection: true), Scene.Objects(includeHidden: true).Count(),
                [.. s_signals.Select(ListenersOf)]);
        }
    }
}

/// <summary>What many loads of levels cost, and whether they left anything behind.</summary>
sealed record LevelLoadsReport(
    int Loads, string Level, double MedianLoadMs, double LongestLoadMs, double LongestFrameMs, double HeapOpenedMiB,
    double HeapBeforeMiB, double HeapAfterMiB, int ObjectsBefore, int ObjectsAfter, Dictionary<string, int[]> ListenersChanged,
    List<string> Errors)
{
    public bool HeapIsBack { get; init; }

    public bool LeftNothing => HeapIsBack && ObjectsAfter == ObjectsBefore && ListenersChanged.Count == 0
        && Errors.Count == 0;
}
