namespace Pelko.Content.Audio;

/// <summary>The same sound so many semitones higher and so many times faster.</summary>
readonly record struct Variation(float Pitch, float Speed)
{
    public static Variation None => new(0, 1);
}
