using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Pelko.Tools.Verbs;

sealed partial class PublishVerb : Verb
{
    readonly Func<string> m_runtime;

    public PublishVerb() : base("publish", "Makes a folder that runs on a machine without .NET") =>
        m_runtime = Argument("RID", "The system to run on, such as linux-x64, win-x64 or osx-arm64");

    // The name also becomes a folder that is emptied first.
    [GeneratedRegex(@"\A(linux|win|osx)-[a-z0-9-]+\z")]
    private static partial Regex RuntimeName { get; }

    protected override bool Run()
    {
        var runtime = m_runtime();
        if (!RuntimeName.IsMatch(runtime))
            throw new ToolException($"Expected a system such as linux-x64 or win-x64, but found \"{runtime}\".");
        var folder = Repository.PathOf($"artifacts/{runtime}");
        if (Directory.Exists(folder))
            Directory.Delete(folder, recursive: true);

        string[] arguments =
        [
            "publish", Repository.PathOf("src/Pelko.Desktop"), "-c", "Release", "-r", runtime, "-o", folder,
            "--self-contained", "-p:PublishReadyToRun=true", "-v", "quiet", "--nologo",
        ];
        using var build = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        Console.Error.Write(build.StandardOutput.ReadToEnd());
        build.WaitForExit();
        if (build.ExitCode == 0)
            Console.WriteLine(folder);
        return build.ExitCode == 0;
    }
}
