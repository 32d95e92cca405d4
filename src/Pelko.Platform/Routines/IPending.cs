namespace Pelko.Platform.Routines;

/// <summary>Something under way that a routine can wait for, such as a load, a tween or another routine.</summary>
public interface IPending
{
    bool IsDone { get; }
}
