namespace Pelko.Game.Monsters;

/// <summary>A fish that is as much at home above the water as in it.</summary>
public sealed class ObjMonsterFishFly : PathMonster;
