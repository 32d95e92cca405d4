namespace Pelko.Platform.Tweens;

/// <summary>How a tween's second and later runs go.</summary>
public enum LoopKind
{
    /// <summary>From the start again.</summary>
    Restart,

    /// <summary>Back and forth; each way is one run.</summary>
    Yoyo,

    /// <summary>Onwards from the end, by the same amount again.</summary>
    Incremental,
}
