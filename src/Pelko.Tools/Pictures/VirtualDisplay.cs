using System.Buffers.Binary;
using System.Diagnostics;

namespace Pelko.Tools.Pictures;

/// <summary>An X display of one's own, with a real keyboard and mouse and a picture that can be read.</summary>
public sealed class VirtualDisplay : IDisposable
{
    // In the dump of the screen that the server keeps up to date.
    const int RowBytesField = 48;
    const int ColourCountField = 76;
    const int ColourBytes = 12;

    static readonly TimeSpan s_patience = TimeSpan.FromSeconds(90);

    readonly DirectoryInfo m_folder = Directory.CreateTempSubdirectory("pelko-display-");
    readonly Process m_server;

    /// <exception cref="ToolException">Xvfb could not be started.</exception>
    public VirtualDisplay(int width, int height)
    {
        var screen = $"{width}x{height}x24";
        string[] options = ["-displayfd", "1", "-noreset", "-screen", "0", screen, "-fbdir", m_folder.FullName];
        try
        {
            m_server = Process.Start(new ProcessStartInfo("Xvfb", options) { RedirectStandardOutput = true })!;
        }
        catch (System.ComponentModel.Win32Exception exception)
        {
            m_folder.Delete();
            throw new ToolException($"Xvfb could not be started: {exception.Message}");
        }
        var number = m_server.StandardOutput.ReadLineAsync();
        if (!number.Wait(s_patience) || number.Result is null)
        {
            Dispose();
            throw new ToolException("Xvfb did not say which display it opened.");
        }
        Name = $":{number.Result}";
    }

    public string Name { get; } = "";

    /// <summary>Runs an xdotool command and returns what it printed.</summary>
    /// <exception cref="ToolException">The command did not end.</exception>
    public string Do(string command)
    {
        using var process = Process.Start(new ProcessStartInfo("xdotool", command)
        {
            RedirectStandardOutput = true,
            Environment = { ["DISPLAY"] = Name },
        })!;
        var output = process.StandardOutput.ReadToEndAsync();
        if (!process.WaitForExit(s_patience))
            throw new ToolException($"xdotool {command} did not end.");
        return output.Result.Trim();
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
        m_server.WaitForExit(s_patience);
        m_server.Dispose();
        m_folder.Delete(recursive: true);
    }
}
