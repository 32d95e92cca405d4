using System.Text;

namespace Pelko.Tools.Packaging;

/// <summary>
/// The version resource of a Windows executable, which it takes from its managed library, file name and all: the file
/// name that it gives as its own is put right in place.
/// </summary>
static class VersionResource
{
    const int Alignment = 4;

    /// <exception cref="ToolException">The executable has no such name in its version resource.</exception>
    public static void Rename(string executable, string oldName, string newName)
    {
        if (oldName.Length != newName.Length)
            throw new ToolException($"{newName} must be as long as {oldName} to take its place.");
        var bytes = File.ReadAllBytes(executable);
        var key = Encoding.Unicode.GetBytes("OriginalFilename\0");
        var value = Encoding.Unicode.GetBytes(oldName + "\0");
        var at = bytes.AsSpan().IndexOf(key);
        // The value starts on the next whole word after its key.
        var start = at + key.Length + (Alignment - (at + key.Length) % Alignment) % Alignment;
        if (at < 0 || start + value.Length > bytes.Length || !bytes.AsSpan(start, value.Length).SequenceEqual(value))
            throw new ToolException($"{executable} does not call itself {oldName} in its version resource.");
        Encoding.Unicode.GetBytes(newName).CopyTo(bytes, start);
        File.WriteAllBytes(executable, bytes);
    }
}
