namespace Pelko.Game.Monsters;

/// <summary>Hangs where it is put; an <see cref="ObjMonsterSpiderUD"/> above it lets it up and down.</summary>
public sealed class ObjMonsterSpider : FloatingMonster
{
    /// <summary>A touch leaves it hanging on its thread.</summary>
    protected override void OnOverpowered(SceneObject from, bool stomped) =>
        SetDead(from, stunX: stomped, stunUp: stomped);
}
