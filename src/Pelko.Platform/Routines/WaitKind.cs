/*
 * Tells a routine which clock, event or test ends its wait.
 */
namespace Pelko.Platform.Routines;

enum WaitKind
{
    Frame,
    EndOfFrame,
    Step,
    Seconds,
    RealSeconds,
    Condition,
    Pending,
    Nested,
}
