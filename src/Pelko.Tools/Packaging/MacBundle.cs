using System.Security;

namespace Pelko.Tools.Packaging;

/// <summary>
/// Turns a published macOS folder into Pelko.app, with the executable, its libraries and its content in Contents/MacOS,
/// where the runtime looks for them, and packs it in a zip that keeps the executable runnable.
/// </summary>
static class MacBundle
{
    public const string Name = "Pelko.app";
    const string Executable = "pelko";
    const string IconFile = "pelko.icns";

    /// <returns>The bundle's folder, beside the published one's files.</returns>
    public static string Make(string published, string identifier, string version, byte[] icns)
    {
        var bundle = Path.Combine(published, Name);
        var machineCode = Path.Combine(bundle, "Contents", "MacOS");
        var resources = Path.Combine(bundle, "Contents", "Resources");
        Directory.CreateDirectory(machineCode);
        Directory.CreateDirectory(resources);
        foreach (var entry in Directory.EnumerateFileSystemEntries(published))
        {
            if (entry != bundle)
                Directory.Move(entry, Path.Combine(machineCode, Path.GetFileName(entry)));
        }
        File.WriteAllText(Path.Combine(bundle, "Contents", "Info.plist"), InfoList(identifier, version));
        File.WriteAllBytes(Path.Combine(resources, IconFile), icns);
        return bundle;
    }

    /// <summary>Packs the bundle with each file's Unix mode, which the system's own unpacker restores.</summary>
    public static void Zip(string bundle, string zipPath) =>
        Archive.Zip(bundle, Name, zipPath, name => name == $"{Name}/Contents/MacOS/{Executable}");

    static string InfoList(string identifier, string version) => $"""
        <?xml version="1.0" encoding="UTF-8"?>
        <!DOCTYPE plist PUBLIC "-//Apple//DTD PLIST 1.0//EN" "http://www.apple.com/DTDs/PropertyList-1.0.dtd">
        <plist version="1.0">
        <dict>
          <key>CFBundleIdentifier</key><string>{SecurityElement.Escape(identifier)}</string>
          <key>CFBundleName</key><string>Pelko</string>
          <key>CFBundleDisplayName</key><string>Pelko</string>
          <key>CFBundleExecutable</key><string>{Executable}</string>
          <key>CFBundleIconFile</key><string>{IconFile}</string>
          <key>CFBundlePackageType</key><string>APPL</string>
          <key>CFBundleInfoDictionaryVersion</key><string>6.0</string>
          <key>CFBundleShortVersionString</key><string>{SecurityElement.Escape(version)}</string>
          <key>CFBundleVersion</key><string>{SecurityElement.Escape(version)}</string>
          <key>LSMinimumSystemVersion</key><string>12.0</string>
          <key>LSApplicationCategoryType</key><string>public.app-category.games</string>
          <key>NSHighResolutionCapable</key><true/>
        </dict>
        </plist>

        """;
}
