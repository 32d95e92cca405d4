namespace Pelko.Platform.Assets;

/// <summary>
/// A component, record or asset with rules of its own. The build asks it once its whole tree is bound.
/// </summary>
public interface ICheckedSettings
{
    /// <summary>What is wrong, a sentence for each fault. No world is running, and a component is a draft.</summary>
    IEnumerable<string> FindFaults();
}
