namespace Pelko.Content.Audio;

/// <summary>A seat in the band. It fixes the balance, so that every theme is mixed alike whatever plays it.</summary>
/// <param name="Lowest">The lowest root of the chord notes that it plays.</param>
/// <param name="Room">The share that is sent to the reverberation.</param>
sealed record Role(string Name, float Decibels, float Pan, int Lowest, float Room)
{
    public static IReadOnlyList<Role> All { get; } =
    [
        new("melody", 0, 0, 67, 1),
        new("counter", -7, -0.35f, 60, 1),
        new("arpeggio", -9, 0.45f, 55, 1),
        new("comp", -9, -0.4f, 55, 0.7f),
        new("pad", -12, 0.15f, 53, 1.3f),
        new("bass", -5, 0, 36, 0.1f),
        new("kick", -10, 0, 36, 0.1f),
        new("snare", -14, -0.1f, 60, 0.6f),
        new("hat", -24, 0.35f, 60, 0.4f),
        new("percussion", -15, -0.5f, 60, 0.8f),
    ];
}
