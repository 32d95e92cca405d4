namespace Pelko.Game.Hero;

/// <summary>Tells the hero whether he still touches water.</summary>
public sealed class ObjPlayerWaterSurface : ObjPlayerWaterSensor
{
    protected override void Report(ObjPlayerController hero, Collider? water) =>
        hero.SetWaterSurface(water is not null);
}
