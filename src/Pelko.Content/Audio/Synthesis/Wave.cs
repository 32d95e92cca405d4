/*
 * Selects how Oscillator.Next makes a sample: by formula or summed partials.
 */
namespace Pelko.Content.Audio;

enum Wave
{
    Sine,
    Triangle,
    Square,
    Saw,
    Noise,
    Pluck,
    Bell,
    Wood,
}
