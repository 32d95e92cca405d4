namespace Pelko.Content.Audio;

/// <summary>Timed in bars from the start of its strain.</summary>
readonly record struct Note(int Pitch, double Start, double End, float Strength);
