namespace Pelko.Platform.Drawing;

/// <summary>The typeface: the printable ASCII characters in order, then a box for all others.</summary>
public sealed class Lettering : IAsset
{
    public const string Key = "lettering";
    public const char FirstCharacter = ' ';
    public const char BoxCharacter = '\u007f';
    public const int GlyphCount = BoxCharacter - FirstCharacter + 1;
    public const float PixelsPerEm = 100;

    /// <summary>From the foot of a capital's stroke to its top, in ems.</summary>
    public const float CapitalHeight = 0.7f;

    const float AdvanceWithoutGlyphs = 0.6f;
    const float MostEnlargement = 1.1f;

    // Pairs of strings, letter for letter: what is written, and what is drawn for it.
    const string Accented = "ÀÁÂÃÄÅĀĂĄÇĆČĎĐÈÉÊËĒĖĘĚĞÌÍÎÏĪİŁÑŃŇÒÓÔÕÖØŌŐƠŘŚŞŠŢŤÙÚÛÜŪŮŰƯÝŸŹŻŽ"
        + "àáâãäåāăąçćčďđèéêëēėęěğìíîïīıłñńňòóôõöøōőơřśşšţťùúûüūůűưýÿźżž‘’“”–—−×\u00a0\t";
    const string Bare = "AAAAAAAAACCCDDEEEEEEEEGIIIIIILNNNOOOOOOOOORSSSTTUUUUUUUUYYZZZ"
        + "aaaaaaaaacccddeeeeeeeegiiiiiilnnnooooooooorsssttuuuuuuuuyyzzz''\"\"---x  ";

    /// <summary>How far each glyph moves the pen, in ems.</summary>
    [Setting] public float[] Advances { get; init; } = [.. Enumerable.Repeat(AdvanceWithoutGlyphs, GlyphCount)];

    /// <summary>The glyphs drawn at several sizes, the smallest first.</summary>
    [Setting] public LetteringCut[] Cuts { get; init; } = [];

    /// <summary>The content's lettering. A world without content measures evenly and draws no text.</summary>
    public static Lettering Current => World.Current.Stage.Lettering;

    /// <summary>The ink that text is outlined in unless it asks for another.</summary>
    public static Color Ink => Color.FromBytes(0x3a, 0x24, 0x40);

    public static int GlyphOf(char character)
    {
        if (character is < FirstCharacter or > BoxCharacter)
            character = Accented.IndexOf(character) is var index and >= 0 ? Bare[index] : BoxCharacter;
        return character - FirstCharacter;
    }

    /// <summary>The width of one line, in ems.</summary>
    public float Measure(ReadOnlySpan<char> line)
    {
        var width = 0f;
        foreach (var character in line)
            width += Advances[GlyphOf(character)];
        return width;
    }

    internal LetteringCut? CutFor(float windowPixelsPerEm)
    {
        foreach (var cut in Cuts)
        {
            if (cut.TexelsPerEm * MostEnlargement >= windowPixelsPerEm)
                return cut;
        }
        return Cuts.LastOrDefault();
    }
}
