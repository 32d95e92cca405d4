namespace Pelko.Game.Hero;

/// <summary>Tells the hero which water he is deep enough in to swim.</summary>
public sealed class ObjPlayerWaterSwim : ObjPlayerWaterSensor
{
    protected override void Report(ObjPlayerController hero, Collider? water) =>
        hero.SetWaterSwim(water?.Get<ObjPlatformWater>());
}
