/*
 * Builds the desktop program for one system with dotnet publish, finishes the folder for that
 * system and packs it into an archive under artifacts. The order matters: the name is checked
 * before a folder is deleted, and each addition to the folder is made before it is packed. Only
 * the archive's path goes to standard output, as the build's own output is passed to the error
 * stream.
 */
using System.Diagnostics;
using System.Text.RegularExpressions;
using Pelko.Tools.Packaging;

namespace Pelko.Tools.Verbs;

sealed partial class PublishVerb : Verb
{
    const string Program = "pelko";
    const string ArchiveRoot = "Pelko";

    readonly Func<string> m_runtime;

    public PublishVerb() : base("publish", "Makes a folder that runs on a machine without .NET, and an archive of it") =>
        m_runtime = Argument("RID", "The system to run on, such as linux-x64, win-x64 or osx-arm64");

    // The name also becomes a folder that is emptied first.
    [GeneratedRegex(@"\A(linux|win|osx)-[a-z0-9-]+\z")]
    private static partial Regex RuntimeName { get; }

    protected override bool Run()
    {
        var runtime = m_runtime();
        // The pattern spans the whole name and has no dot or slash, so "linux-x64" passes while
        // "linux-../x" is refused before it becomes part of a path.
        if (!RuntimeName.IsMatch(runtime))
            throw new ToolException($"Expected a system such as linux-x64 or win-x64, but found \"{runtime}\".");
        var folder = Repository.PathOf($"artifacts/{runtime}");
        // Files left from an earlier publish would otherwise end up in the archive.
        if (Directory.Exists(folder))
            Directory.Delete(folder, recursive: true);

        List<string> arguments =
        [
            "publish", Repository.PathOf("src/Pelko.Desktop"), "-c", "Release", "-r", runtime, "-o", folder,
            "--self-contained", "-p:PublishReadyToRun=true", "-v", "quiet", "--nologo",
        ];
        var isWindows = runtime.StartsWith("win-", StringComparison.Ordinal);
        var isMac = runtime.StartsWith("osx-", StringComparison.Ordinal);
        // The build takes the icon as a property, so the file has to be written before the build
        // starts.
        if (isWindows)
            arguments.Add($"-p:ApplicationIcon={WriteIco()}");

        using var build = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        // Reading to the end comes before waiting: a build that filled the pipe with nobody
        // reading would never exit.
        Console.Error.Write(build.StandardOutput.ReadToEnd());
        build.WaitForExit();
        if (build.ExitCode != 0)
            return false;
        DepsFile.DropMissing(folder, $"{Program}.deps.json");

        var version = typeof(Launcher).Assembly.GetName().Version!.ToString(3);
        var archive = Repository.PathOf($"artifacts/Pelko-{version}-{runtime}.{(isMac || isWindows ? "zip" : "tar.gz")}");
        if (isMac)
        {
            var icns = IconFiles.Icns(AppIcon.Draw(WorkingContent.Compile(), IconFiles.IcnsSides));
            MacBundle.Zip(MacBundle.Make(folder, Launcher.ApplicationIdentifier, version, icns), archive);
        }
        else if (isWindows)
        {
            VersionResource.Rename(Path.Combine(folder, $"{Program}.exe"), $"{Program}.dll", $"{Program}.exe");
            Archive.Zip(folder, ArchiveRoot, archive, name => false);
        }
        else
        {
            LinuxMenu.Write(folder, AppIcon.Draw(WorkingContent.Compile(), LinuxMenu.IconSides));
            // Entry names start with the archive's root, so the test picks out Pelko/pelko alone.
            Archive.TarGz(folder, ArchiveRoot, archive, name => name == $"{ArchiveRoot}/{Program}");
        }
        Console.WriteLine(archive);
        return true;
    }

    static string WriteIco()
    {
        var path = Repository.PathOf("artifacts/icons/pelko.ico");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, IconFiles.Ico(AppIcon.Draw(WorkingContent.Compile(), IconFiles.IcoSides)));
        return path;
    }
}
