/*
 * TickFrame advances the tweens before the Animate phase and reports rigs after it.
 */
namespace Pelko.Platform.Hosting;

public sealed partial class World
{
    internal TweenRunner Tweens { get; } = new();

    internal RigReporter Rigs { get; } = new();
}
