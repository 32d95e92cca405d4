using System.Diagnostics.CodeAnalysis;

namespace Pelko.Platform.Scenes;

public static class EntityExtensions
{
    /// <summary>The one way to test a kept reference: false when it is unset or has been destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this Entity? entity) => entity is { IsDestroyed: false };
}
