using System.Diagnostics;

namespace Pelko.Tools.Routes;

/// <summary>
/// What the frames of a route cost, from the input to the filled draw list. A full collection stalls a frame far past its
/// budget, so any that happens while the route plays is counted.
/// </summary>
sealed record FrameCosts(
    string Level, double MedianMs, double P99Ms, long BytesPerFrame, int DrawCalls, int FullCollections)
{
    const double MedianBudgetMs = 0.6;
    const double P99BudgetMs = 3;
    const int BytesBudget = 16 * 1024;
    const int DrawCallsBudget = 40;
    const int FullGeneration = 2;

    /// <exception cref="ToolException">The route is lost.</exception>
    public static FrameCosts Measure(Route route, GameSetup setup)
    {
        List<double> times = [];
        var list = new DrawList();
        var (startTime, startBytes, bytes, drawCalls) = (0L, 0L, 0L, 0);
        var (startCollections, fullCollections) = (0, 0);
        var result = route.Play(setup, game =>
        {
            game.BeforeFrame += Begin;
            game.AfterFrame += End;
        });
        if (!result.IsWon)
            throw new ToolException($"{result}");
        times.Sort();
        return new(route.Level, Percentile(50), Percentile(99), bytes / times.Count, drawCalls, fullCollections);

        void Begin()
        {
            startCollections = GC.CollectionCount(FullGeneration);
            (startBytes, startTime) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        }

        void End()
        {
            World.Current.Draw(list);
            var time = Stopwatch.GetElapsedTime(startTime);
            bytes += GC.GetAllocatedBytesForCurrentThread() - startBytes;
            drawCalls = Math.Max(drawCalls, list.Batches.Length);
            fullCollections += GC.CollectionCount(FullGeneration) - startCollections;
            times.Add(time.TotalMilliseconds);
        }

        double Percentile(int percent) => Math.Round(times[times.Count * percent / 100], 3);
    }

    public bool IsWithinBudget() => MedianMs <= MedianBudgetMs && P99Ms <= P99BudgetMs
        && BytesPerFrame <= BytesBudget && DrawCalls <= DrawCallsBudget && FullCollections == 0;
}
