/*
 * Starts the published game on a virtual display with an empty player's folder and measures launch
 * time, memory, threads and disk size. Run prepares the folder and display, calls Measure and
 * holds the report against the budgets. Measure follows a fixed course: wait for the first level,
 * stand, run, pause, go home, close. The order matters, as each key relies on the screen that the
 * one before it brought up, and each thread reading ends one stretch and begins the next.
 */
using System.Diagnostics;
using Pelko.Tools.Launches;

namespace Pelko.Tools.Verbs;

sealed class LaunchVerb : Verb
{
    const int Width = 1280;
    const int Height = 720;
    const double LaunchBudgetSeconds = 2;
    const double ResidentBudgetMiB = 230;
    const double DiskBudgetMB = 130;
    const double SettleSeconds = 1;
    const double StandSeconds = 4;
    const double PlaySeconds = 8;
    const double PauseSeconds = 1;
    const double HomeSeconds = 6;
    /// <summary>
    /// Memory is told in units of 1024 * 1024 bytes and disk space in units of 1000 * 1000, so the
    /// two need separate divisors.
    /// </summary>
    const double BytesPerMebibyte = 1024 * 1024;
    const double BytesPerMegabyte = 1000 * 1000;

    /// <summary>
    /// Bounds two waits: for the first level to show, and for the game to close.
    /// </summary>
    static readonly TimeSpan s_patience = TimeSpan.FromSeconds(30);
    static readonly TimeSpan s_poll = TimeSpan.FromMilliseconds(10);

    readonly Func<string> m_folder;

    public LaunchVerb() : base(
        "launch", "Starts a published Linux build on a virtual display as a new player and measures it") =>
        m_folder = Option("--folder", "The published folder", "artifacts/linux-x64");

    protected override bool Run()
    {
        var folder = Path.GetFullPath(m_folder());
        var program = Path.Combine(folder, "pelko");
        if (!File.Exists(program))
            throw new ToolException($"{program} is missing: make it with ./tool publish linux-x64.");
        var diskMB = new DirectoryInfo(folder).EnumerateFiles("*", SearchOption.AllDirectories).Sum(file => file.Length)
            / BytesPerMegabyte;

        // A folder of its own for each run keeps earlier saved data out of the measurement. It is
        // deleted even when measuring fails.
        var player = Directory.CreateTempSubdirectory("pelko-launch-");
        try
        {
            // Declared inside the try, so the display is disposed of before the folder is deleted.
            using var display = new VirtualDisplay(Width, Height);
            // Measure knows nothing of the disk and reports 0 for it, so the size is filled in
            // here.
            var report = Measure(program, display, player.FullName) with { DiskMB = Math.Round(diskMB, 1) };
            Console.WriteLine(Json.Of(report));
            // The budgets apply to the rounded figures, so the verdict agrees with the printed
            // report: a launch of 2.004 s is reported as 2 and passes.
            var isWithin = report.LaunchSeconds <= LaunchBudgetSeconds && report.PeakResidentMiB <= ResidentBudgetMiB
                && report.DiskMB <= DiskBudgetMB && report.ExitCode == 0;
            if (!isWithin)
                Console.Error.WriteLine("The published game is over its budget or did not close in good order.");
            return isWithin;
        }
        finally
        {
            player.Delete(recursive: true);
        }
    }

    // Started from the player's folder, not from its own, with software rendering and a silent sound device.
    static LaunchReport Measure(string program, VirtualDisplay display, string player)
    {
        var start = new ProcessStartInfo(program, ["--data-dir", Path.Combine(player, "data")])
        {
            WorkingDirectory = player,
            RedirectStandardError = true,
            Environment =
            {
                ["DISPLAY"] = display.Name, ["WAYLAND_DISPLAY"] = null, ["XDG_RUNTIME_DIR"] = player,
                ["LIBGL_ALWAYS_SOFTWARE"] = "1", ["ALSOFT_DRIVERS"] = "null",
            },
        };
        // Runs from before the process is started, so the launch time includes starting it and the
        // tracer.
        var clock = Stopwatch.StartNew();
        using var trace = new SystemCallTrace(start);
        // Memory and threads are read by the game's own process id, while standard error and the
        // exit code come from the tracer.
        var (tracer, game) = (trace.Tracer, trace.ProgramId);
        // Read in the background, since a full pipe would block the writer while this method is
        // busy polling.
        var errors = tracer.StandardError.ReadToEndAsync();
        var peak = 0L;
        while (!ShowsFirstLevel(display))
        {
            if (tracer.HasExited || clock.Elapsed > s_patience)
                throw new ToolException($"The first level did not show within {s_patience.TotalSeconds} s.");
            peak = Math.Max(peak, ResidentBytes(game));
            Thread.Sleep(s_poll);
        }
        var launch = clock.Elapsed.TotalSeconds;

        // Stand once the level has settled, then run along it for a while, and jump now and then.
        Sample(SettleSeconds, every: null);
        // Each reading is named after the stretch it opens: standing to running covers the time
        // without keys, running to ran the time with Right held down.
        var standing = ThreadUsage.Read(game);
        Sample(StandSeconds, every: null);
        var running = ThreadUsage.Read(game);
        display.Do("keydown Right");
        Sample(PlaySeconds, every: "key space");
        display.Do("keyup Right");
        var ran = ThreadUsage.Read(game);
        var resident = ResidentBytes(game);

        // Then go home by the pause popup, and look round the home screen.
        display.Do("key Escape");
        // Gives the popup time to open before the next key is meant for it.
        Sample(PauseSeconds, every: null);
        display.Do("key h");
        Sample(HomeSeconds, every: null);
        var home = ResidentBytes(game);

        // Without a named signal, kill sends SIGTERM, which a program can answer by closing in
        // good order; its exit code is then part of the verdict.
        using (Process.Start("kill", [$"{game}"]))
            if (!tracer.WaitForExit(s_patience))
                throw new ToolException("The game did not close when asked to.");
        // Result waits for the stream to end, which is why it is read only after the exit.
        if (tracer.ExitCode != 0)
            Console.Error.Write(errors.Result);
        // The resident and home figures were read apart from the samples, so they are included in
        // the peak, which can then never be below them.
        return new(
            Math.Round(launch, 2), MiB(resident), MiB(home), MiB(Math.Max(peak, Math.Max(resident, home))), 0,
            tracer.ExitCode, Frames(standing, running), Frames(running, ran));

        WindowFrames Frames(ThreadUsage from, ThreadUsage to) =>
            WindowFrames.Between(from, to, trace.Count(from.Time, to.Time));

        // Watches the resident memory for a while, pressing a key once a second.
        void Sample(double seconds, string? every)
        {
            var watch = Stopwatch.StartNew();
            while (watch.Elapsed.TotalSeconds < seconds)
            {
                peak = Math.Max(peak, ResidentBytes(game));
                // True in the first 20 ms of each second: at 1005 ms the remainder is 5 and the
                // key is pressed, at 1030 ms it is not. The window is wider than the pause between
                // two looks.
                if (every is not null && watch.ElapsedMilliseconds % 1000 < 20)
                    display.Do(every);
                Thread.Sleep(s_poll);
            }
        }
    }

    static double MiB(long bytes) => Math.Round(bytes / BytesPerMebibyte, 1);

    // The heart of the lives' counter, at the top left of a level.
    static bool ShowsFirstLevel(VirtualDisplay display) =>
        display.ColorAt(112, 46) is { R: > 0.9f, G: < 0.55f, B: < 0.6f };

    // None once the game has gone.
    static long ResidentBytes(int process)
    {
        try
        {
            // The line reads like "VmRSS: 204800 kB", in units of 1024 bytes, so this one gives
            // 209715200 bytes, or 200 MiB. A process that has ended but not been reaped has no
            // such line and counts as 0.
            var line = File.ReadLines($"/proc/{process}/status").FirstOrDefault(line => line.StartsWith("VmRSS:"));
            return line is null ? 0 : long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]) * 1024;
        }
        catch (IOException)
        {
            return 0;
        }
    }

    sealed record LaunchReport(
        double LaunchSeconds, double ResidentMiB, double HomeResidentMiB, double PeakResidentMiB, double DiskMB,
        int ExitCode, WindowFrames Standing, WindowFrames Running);
}
