namespace Pelko.Game.Monsters;

/// <summary>The plain flyer: anything kills it.</summary>
public sealed class ObjMonsterBee : PathMonster;
