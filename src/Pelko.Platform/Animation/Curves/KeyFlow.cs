namespace Pelko.Platform.Animation;

/// <summary>How a curve arrives at a key. Content writes these words in lower case.</summary>
public enum KeyFlow
{
    Smooth,
    Linear,
    Step,
    In,
    Out,
    Back,
    Bounce,
    Elastic,
}
