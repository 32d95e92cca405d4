/*
 * Holds one bit per layer index in a 64-bit value; With and Without return a new mask.
 */
namespace Pelko.Platform.Scenes;

/// <summary>A set of layers; empty by default.</summary>
public readonly record struct LayerMask(ulong Bits)
{
    public static LayerMask All => new(ulong.MaxValue);

    /// <summary>
    /// Looking up an unknown name registers it, so this throws once the layers run out.
    /// </summary>
    public static LayerMask Of(params ReadOnlySpan<string> names)
    {
        LayerMask mask = default;
        foreach (var name in names)
            mask = mask.With(Layer.Named(name));
        return mask;
    }

    public bool Contains(Layer layer) => (Bits >> layer.Index & 1) != 0;

    public LayerMask With(Layer layer) => new(Bits | 1UL << layer.Index);

    public LayerMask Without(Layer layer) => new(Bits & ~(1UL << layer.Index));
}
