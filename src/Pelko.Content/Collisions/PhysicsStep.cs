/*
 * Emits each entry under materials in physics.yaml as a PhysicsMaterial and the rest of the map as
 * the CollisionMatrix, or nothing if there is no such file.
 */
namespace Pelko.Content.Collisions;

/// <summary>Compiles physics.yaml into the collision matrix and the materials.</summary>
public sealed class PhysicsStep : ICompileStep
{
    const string MaterialsKey = "materials";

    public void Run(CompileContext context)
    {
        if (context.Source("physics.yaml") is not { } source)
            return;
        var matrix = source.ReadYaml().CopyOfMap();
        foreach (var (key, material) in matrix[MaterialsKey]?.Entries ?? [])
            context.Emit<PhysicsMaterial>(key, material);
        // The loop above must read the materials before they are cleared here.
        matrix[MaterialsKey] = null;
        context.Emit<CollisionMatrix>(CollisionMatrix.Key, matrix);
    }
}
