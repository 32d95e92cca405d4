namespace Pelko.Platform.Scenes;

public static class OperationExtensions
{
    /// <summary>Makes each bound call in turn.</summary>
    public static void Invoke(this Operation[] operations, object? argument = null)
    {
        foreach (var operation in operations)
            operation.Invoke(argument);
    }
}
