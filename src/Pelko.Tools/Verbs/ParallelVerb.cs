using System.Diagnostics;

namespace Pelko.Tools.Verbs;

/// <summary>
/// A verb with many games to play. A process runs one game at a time, so the verb starts itself once for each core with
/// a share of the jobs, and reads each result back as a line of JSON.
/// </summary>
abstract class ParallelVerb<TJob, TResult> : Verb
{
    const string ShareOption = "--share";

    readonly Func<int?> m_share;

    protected ParallelVerb(string name, string description) : base(name, description)
    {
        m_share = Option<int?>(ShareOption, "Which share of the jobs this process does", null);
        Options[^1].Hidden = true;
    }

    protected abstract List<TJob> ListJobs(ContentLibrary content);

    protected abstract TResult Do(TJob job, ContentLibrary content);

    /// <summary>The result of a job whose process ended without giving one.</summary>
    protected abstract TResult Crashed(TJob job);

    /// <summary>Prints the results, which are in the order of the jobs; false when one is a failure.</summary>
    protected abstract bool Report(List<TResult> results);

    protected sealed override bool Run()
    {
        var content = m_share() is null ? WorkingContent.Compile() : WorkingContent.AsLastCompiled();
        var jobs = ListJobs(content);
        var shares = Math.Min(jobs.Count, Environment.ProcessorCount);
        if (m_share() is { } share)
        {
            for (var index = share; index < jobs.Count; index += shares)
                Console.WriteLine(Json.Of(Do(jobs[index], content)));
            return true;
        }
        if (shares <= 1)
            return Report(jobs.ConvertAll(job => Do(job, content)));

        var lines = Task.WhenAll(Enumerable.Range(0, shares).Select(RunShare)).Result;
        return Report([.. jobs.Select(ResultOf)]);

        TResult ResultOf(TJob job, int index) => lines[index % shares].ElementAtOrDefault(index / shares) is { } line
            ? Json.Read<TResult>(line)
            : Crashed(job);
    }

    static async Task<string[]> RunShare(int share)
    {
        string[] arguments = [.. Environment.GetCommandLineArgs().Skip(1), ShareOption, $"{share}"];
        using var process = Process.Start(
            new ProcessStartInfo(Environment.ProcessPath!, arguments) { RedirectStandardOutput = true })!;
        var output = await process.StandardOutput.ReadToEndAsync();
        await process.WaitForExitAsync();
        return output.Split(Environment.NewLine)[..^1];
    }
}
