using System.Diagnostics;

namespace Pelko.Tools.Verbs;

sealed class LaunchVerb : Verb
{
    const int Width = 1280;
    const int Height = 720;
    const double LaunchBudgetSeconds = 2;
    const double ResidentBudgetMiB = 230;
    const double DiskBudgetMB = 130;
    const double PlaySeconds = 8;
    const double BytesPerMebibyte = 1024 * 1024;
    const double BytesPerMegabyte = 1000 * 1000;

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

        var player = Directory.CreateTempSubdirectory("pelko-launch-");
        try
        {
            using var display = new VirtualDisplay(Width, Height);
            var report = Measure(program, display, player.FullName) with { DiskMB = Math.Round(diskMB, 1) };
            Console.WriteLine(Json.Of(report));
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
        var clock = Stopwatch.StartNew();
        using var game = Process.Start(start)!;
        var errors = game.StandardError.ReadToEndAsync();
        try
        {
            while (!ShowsFirstLevel(display))
            {
                if (game.HasExited || clock.Elapsed > s_patience)
                    throw new ToolException($"The first level did not show within {s_patience.TotalSeconds} s.");
                Thread.Sleep(s_poll);
            }
            var launch = clock.Elapsed.TotalSeconds;

            // Run along the level for a while, and jump now and then.
            display.Do("keydown Right");
            var played = Stopwatch.StartNew();
            var peak = 0L;
            while (played.Elapsed.TotalSeconds < PlaySeconds)
            {
                peak = Math.Max(peak, ResidentBytes(game.Id));
                if (played.ElapsedMilliseconds % 1000 < 20)
                    display.Do("key space");
                Thread.Sleep(s_poll);
            }
            display.Do("keyup Right");
            var resident = ResidentBytes(game.Id);

            using (Process.Start("kill", [$"{game.Id}"]))
                if (!game.WaitForExit(s_patience))
                    throw new ToolException("The game did not close when asked to.");
            if (game.ExitCode != 0)
                Console.Error.Write(errors.Result);
            return new(
                Math.Round(launch, 2), Math.Round(resident / BytesPerMebibyte, 1),
                Math.Round(Math.Max(peak, resident) / BytesPerMebibyte, 1), 0, game.ExitCode);
        }
        finally
        {
            if (!game.HasExited)
                game.Kill();
        }
    }

    // The heart of the lives' counter, at the top left of a level.
    static bool ShowsFirstLevel(VirtualDisplay display) =>
        display.ColorAt(112, 46) is { R: > 0.9f, G: < 0.55f, B: < 0.6f };

    static long ResidentBytes(int process)
    {
        var line = File.ReadLines($"/proc/{process}/status").FirstOrDefault(line => line.StartsWith("VmRSS:"));
        return line is null ? 0 : long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]) * 1024;
    }

    sealed record LaunchReport(
        double LaunchSeconds, double ResidentMiB, double PeakResidentMiB, double DiskMB, int ExitCode);
}
