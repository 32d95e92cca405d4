namespace Pelko.Platform.Hosting;

/// <summary>
/// While this is shown the world stands still, real time included: it is drawn, its buttons work, and nothing else runs.
/// </summary>
public abstract class Intermission : Component
{
    /// <summary>Called in place of each frame of the world.</summary>
    protected internal abstract void OnIntermissionFrame();

    protected override void OnEnable() => World.Current.Intermission = this;

    protected override void OnDisable() => World.Current.Intermission = null;
}
