namespace Pelko.Tools.Launches;

/// <summary>What the frames of one stretch of play cost in the real window, per frame and per second.</summary>
sealed record WindowFrames(double MainThreadMs, double FramesPerSecond, double BrkPerSecond, double PageFaultsPerSecond)
{
    public static WindowFrames Between(ThreadUsage from, ThreadUsage to, CallCounts calls)
    {
        var seconds = (to.Time - from.Time).TotalSeconds;
        var cpuMs = (to.MainThreadNanoseconds - from.MainThreadNanoseconds) / 1e6;
        return new(
            Math.Round(calls.Pictures == 0 ? 0 : cpuMs / calls.Pictures, 3),
            Math.Round(calls.Pictures / seconds, 1),
            Math.Round(calls.HeapCalls / seconds, 1),
            Math.Round((to.PageFaults - from.PageFaults) / seconds));
    }
}
