namespace Pelko.Platform.Physics;

/// <summary>The queues in which a changed collider is waiting.</summary>
[Flags]
enum Chores
{
    None = 0,
    Index = 1,
    Solver = 2,
    Triggers = 4,
}
