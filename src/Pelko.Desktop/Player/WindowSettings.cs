namespace Pelko.Desktop.Player;

/// <summary>The window as the player left it. The size is the one it has when it does not fill the screen.</summary>
sealed record WindowSettings(int Width = 1280, int Height = 720, bool Fullscreen = false)
{
    public const int LeastWidth = 480;
    public const int LeastHeight = 270;
    const int MostPixels = 16384;

    public static WindowSettings From(SettingsFile file)
    {
        var first = new WindowSettings();
        return new(
            ReadPixels(file, "windowWidth", first.Width, LeastWidth),
            ReadPixels(file, "windowHeight", first.Height, LeastHeight),
            file.ReadFlag("fullscreen", first.Fullscreen));
    }

    /// <summary>
    /// The size whose window, with its frame, fits in the screen's free space, in the same proportions; never less than
    /// the least size.
    /// </summary>
    public WindowSettings FittedTo(int freeWidth, int freeHeight, int frameWidth, int frameHeight)
    {
        var scale = Math.Min(1, Math.Min(
            (double)(freeWidth - frameWidth) / Width, (double)(freeHeight - frameHeight) / Height));
        return this with
        {
            Width = Math.Max(LeastWidth, (int)Math.Floor(Width * scale)),
            Height = Math.Max(LeastHeight, (int)Math.Floor(Height * scale)),
        };
    }

    public void WriteTo(SettingsFile file)
    {
        file.Write("windowWidth", Math.Clamp(Width, LeastWidth, MostPixels));
        file.Write("windowHeight", Math.Clamp(Height, LeastHeight, MostPixels));
        file.Write("fullscreen", Fullscreen);
    }

    static int ReadPixels(SettingsFile file, string field, int fallback, int least) => file.Read(field, fallback,
        $"a whole number from {least} to {MostPixels}", pixels => pixels >= least && pixels <= MostPixels);
}
