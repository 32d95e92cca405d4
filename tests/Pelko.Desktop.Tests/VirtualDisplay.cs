using System.Buffers.Binary;
using System.Diagnostics;

namespace Pelko.Desktop.Tests;

/// <summary>An X display of a test's own, with a real keyboard and mouse and a picture that can be read.</summary>
sealed class VirtualDisplay : IDisposable
{
    // In the dump of the screen that the server keeps up to date.
    const int RowBytesField = 48;
    const int ColourCountField = 76;
    const int ColourBytes = 12;

    readonly DirectoryInfo m_folder = Directory.CreateTempSubdirectory("pelko-display-");
    readonly Process m_server;

    public VirtualDisplay(int width, int height)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The window tests need an X server.");
        var screen = $"{width}x{height}x24";
        string[] options = ["-displayfd", "1", "-noreset", "-screen", "0", screen, "-fbdir", m_folder.FullName];
        m_server = Process.Start(new ProcessStartInfo("Xvfb", options) { RedirectStandardOutput = true })!;
        var number = m_server.StandardOutput.ReadLineAsync();
        Patience.Until(() => number.IsCompleted, "the display");
        Name = $":{number.Result}";
    }

    public string Name { get; }

    /// <summary>Runs an xdotool command and returns what it printed.</summary>
    public string Do(string command)
    {
        using var process = Process.Start(new ProcessStartInfo("xdotool", command)
        {
            RedirectStandardOutput = true,
            Environment = { ["DISPLAY"] = Name },
        })!;
        Assert.True(process.WaitForExit(Patience.Limit), $"xdotool {command} did not end.");
        return process.StandardOutput.ReadToEnd().Trim();
    }

    /// <summary>The colour of a pixel, counted from the top left.</summary>
    public Color ColorAt(int x, int y)
    {
        using var dump = File.OpenHandle(Path.Combine(m_folder.FullName, "Xvfb_screen0"), share: FileShare.ReadWrite);
        var pixels = Field(0) + Field(ColourCountField) * ColourBytes;
        var bgr = Read(pixels + y * Field(RowBytesField) + x * sizeof(int));
        return Color.FromBytes(bgr[2], bgr[1], bgr[0]);

        int Field(int offset) => BinaryPrimitives.ReadInt32BigEndian(Read(offset));

        byte[] Read(int offset)
        {
            var bytes = new byte[sizeof(int)];
            RandomAccess.Read(dump, bytes, offset);
            return bytes;
        }
    }

    public void Dispose()
    {
        m_server.Kill();
        m_server.WaitForExit(Patience.Limit);
        m_server.Dispose();
        m_folder.Delete(recursive: true);
    }
}
