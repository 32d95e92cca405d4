namespace Pelko.Desktop.Player;

/// <summary>
/// This run's log, with the last run's beside it: a player who starts again after a crash must not wipe out what led to
/// it. When the disk will not take it, it goes to the error stream and play goes on.
/// </summary>
sealed class LogFile : IDisposable
{
    // An error in every frame must not fill the disk, and neither may one line: a fault with its stack fits.
    const long MostCharacters = 4_000_000;
    const int MostLineCharacters = 20_000;

    readonly Lock m_lock = new();
    TextWriter m_writer = new StringWriter();
    long m_written;

    static string PreviousOf(string path) => Path.Combine(Path.GetDirectoryName(path)!,
        $"{Path.GetFileNameWithoutExtension(path)}.previous{Path.GetExtension(path)}");

    /// <summary>Begins the file with all that has been logged so far.</summary>
    public void Open(string path)
    {
        lock (m_lock)
        {
            var early = m_writer.ToString()!.TrimEnd();
            m_writer = Create(path);
            if (early != "")
                WriteLine(early);
        }
    }

    public void Write(LogLevel level, string message)
    {
        lock (m_lock)
        {
            if (m_written > MostCharacters)
                return;
            var line = $"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {level}: {message}";
            var most = (int)Math.Min(MostLineCharacters, MostCharacters + 1 - m_written);
            if (line.Length > most)
                line = $"{line[..most]}... ({line.Length} characters in all)";
            m_written += line.Length;
            WriteLine(line);
            if (m_written > MostCharacters)
                WriteLine("The log is full; the rest of this run is left out.");
        }
    }

    public void Dispose()
    {
        lock (m_lock)
        {
            if (m_writer is StreamWriter file)
                file.Dispose();
            m_writer = Console.Error;
        }
    }

    static TextWriter Create(string path)
    {
        try
        {
            if (File.Exists(path))
                File.Move(path, PreviousOf(path), overwrite: true);
            var stream = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);
            return new StreamWriter(stream) { AutoFlush = true };
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return GiveUp(exception);
        }
    }

    static TextWriter GiveUp(Exception exception)
    {
        Console.Error.WriteLine($"The log cannot be written: {exception.Message}");
        return Console.Error;
    }

    void WriteLine(string line)
    {
        try
        {
            m_writer.WriteLine(line);
        }
        catch (IOException exception) when (m_writer is StreamWriter file)
        {
            file.BaseStream.Dispose();
            m_writer = GiveUp(exception);
            m_writer.WriteLine(line);
        }
    }
}
