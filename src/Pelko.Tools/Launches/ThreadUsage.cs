namespace Pelko.Tools.Launches;

/// <summary>What a process has cost so far: its main thread's time on a processor, and its page faults.</summary>
readonly record struct ThreadUsage(DateTimeOffset Time, long MainThreadNanoseconds, long PageFaults)
{
    // The minor faults, counted from the state that follows the program's name.
    const int MinorFaultsField = 7;

    /// <summary>None once the process has gone.</summary>
    public static ThreadUsage Read(int process)
    {
        var now = DateTimeOffset.UtcNow;
        try
        {
            var schedule = File.ReadAllText($"/proc/{process}/task/{process}/schedstat");
            var state = File.ReadAllText($"/proc/{process}/stat");
            var fields = state[(state.LastIndexOf(')') + 2)..].Split(' ');
            return new(now, long.Parse(schedule.Split(' ')[0]), long.Parse(fields[MinorFaultsField]));
        }
        catch (IOException)
        {
            return new(now, 0, 0);
        }
    }
}
