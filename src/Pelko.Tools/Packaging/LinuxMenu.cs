namespace Pelko.Tools.Packaging;

/// <summary>
/// The desktop entry and icons that put the Linux build in a desktop's menu, laid out in the published folder as they
/// are to be copied under the player's ~/.local.
/// </summary>
static class LinuxMenu
{
    public const string EntryPath = "share/applications/pelko.desktop";

    public static int[] IconSides => [16, 24, 32, 48, 64, 128, 256, 512];

    /// <summary>
    /// The window's class is the executable's name, by which a dock tells the game's window to belong to the entry.
    /// Exec names the program by its name alone: installing the entry puts its path in place of it.
    /// </summary>
    public const string Entry = """
        [Desktop Entry]
        Type=Application
        Name=Pelko
        GenericName=Platform game
        Comment=Run, jump and swim with a red-panda cub through the chapters of his journey
        Exec=pelko
        Icon=pelko
        Terminal=false
        Categories=Game;ActionGame;
        Keywords=platformer;jump;red panda;
        StartupWMClass=pelko

        """;

    public static string IconPath(int side) => $"share/icons/hicolor/{side}x{side}/apps/pelko.png";

    /// <param name="pngs">One for each of <see cref="IconSides"/>.</param>
    public static void Write(string published, IReadOnlyList<byte[]> pngs)
    {
        WriteFile(EntryPath, System.Text.Encoding.UTF8.GetBytes(Entry));
        for (var index = 0; index < pngs.Count; index++)
            WriteFile(IconPath(IconSides[index]), pngs[index]);

        void WriteFile(string path, byte[] bytes)
        {
            var full = Path.Combine(published, path);
            Directory.CreateDirectory(Path.GetDirectoryName(full)!);
            File.WriteAllBytes(full, bytes);
        }
    }
}
