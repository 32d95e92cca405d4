using System.Text;

namespace Pelko.Tools.Packaging;

/// <summary>
/// The version resource of a Windows executable, which it takes from its managed library, file name and all: the file
/// names that it gives as its own are put right in place.
/// </summary>
static class VersionResource
{
    const int Alignment = 4;

    static readonly string[] s_nameKeys = ["OriginalFilename", "InternalName"];

    /// <exception cref="ToolException">The executable has no such names in its version resource.</exception>
    public static void Rename(string executable, string oldName, string newName)
    {
        if (oldName.Length != newName.Length)
            throw new ToolException($"{newName} must be as long as {oldName} to take its place.");
        var bytes = File.ReadAllBytes(executable);
        var value = Encoding.Unicode.GetBytes(oldName + "\0");
        foreach (var name in s_nameKeys)
        {
            var key = Encoding.Unicode.GetBytes(name + "\0");
            var at = bytes.AsSpan().IndexOf(key);
            // The value starts on the next whole word after its key.
            var start = at + key.Length + (Alignment - (at + key.Length) % Alignment) % Alignment;
            if (at < 0 || start + value.Length > bytes.Length || !bytes.AsSpan(start, value.Length).SequenceEqual(value))
                throw new ToolException($"{executable} does not give {oldName} as its {name}.");
            Encoding.Unicode.GetBytes(newName).CopyTo(bytes, start);
        }
        File.WriteAllBytes(executable, bytes);
    }
}
