namespace Pelko.Platform.Assets;

/// <summary>A record that content may write in a form of its own, such as one number or a short list.</summary>
public interface IShortForm
{
    /// <summary>
    /// The map of settings that the written form stands for. It is not asked about what is a map already.
    /// </summary>
    static abstract DataNode Expand(DataNode written);
}
