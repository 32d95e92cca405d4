namespace Pelko.Game.Core;

/// <param name="sender">The object that the handler names as touched.</param>
/// <param name="data">The other <see cref="Collider"/> of a trigger, or the <see cref="Contact"/> of two solids.</param>
public sealed record CollisionData(SceneObject sender, object data);
