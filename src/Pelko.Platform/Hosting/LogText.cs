using System.Text;

namespace Pelko.Platform.Hosting;

/// <summary>A stranger's text made fit for one line of the log: short, and with every unprintable character escaped.</summary>
public static class LogText
{
    public const int MostCharacters = 300;

    public static string Excerpt(string text)
    {
        var excerpt = new StringBuilder();
        foreach (var character in text.AsSpan(0, Math.Min(text.Length, MostCharacters)))
        {
            // The replacement character stands for bytes that were not text.
            if (char.IsControl(character) || character == '\uFFFD')
                excerpt.Append($"\\u{(int)character:x4}");
            else
                excerpt.Append(character);
        }
        if (text.Length > MostCharacters)
            excerpt.Append($"... ({text.Length} characters in all)");
        return excerpt.ToString();
    }
}
