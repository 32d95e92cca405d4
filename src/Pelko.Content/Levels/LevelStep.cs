namespace Pelko.Content.Levels;

/// <summary>
/// levels/PATH.yaml is the template "level-PATH", in a bundle of its own, with its
/// <see cref="StarNotes"/> under the same key. scenes/NAME.yaml is written like a level, and
/// is the plain template NAME. areas/NAME.yaml is the tile set NAME. boards/NAME.yaml is written like a template, and
/// ships like a level.
/// </summary>
public sealed class LevelStep : ICompileStep
{
    public bool Extends => true;

    public void Run(CompileContext context)
    {
        var kit = new LevelKit(context);
        context.ForEach(kit.Areas.Where(area => context.Sources("areas", $"/{area.Name}.yaml").Count > 0),
            area => context.Emit<TileSet>(area.Name, area.ReadTileSet(context)));
        context.ForEach(context.Sources("levels", ".yaml"), level => EmitLevel(context, level, kit));
        context.ForEach(context.Sources("boards", ".yaml"),
            board => context.EmitBundle($"level-{board.Name}", board.ReadYaml()));
        context.ForEach(context.Sources("scenes", ".yaml"),
            scene => context.Emit<Template>(scene.Name, LevelBuilder.Build(scene.ReadYaml(), kit)));
    }

    static void EmitLevel(CompileContext context, SourceFile level, LevelKit kit)
    {
        List<DataNode> notes = [];
        var written = level.ReadYaml();
        var key = $"level-{level.Name}";
        context.EmitBundle(key, LevelBuilder.Build(written, kit, notes));
        context.Emit(StarNotes.Kind, key, DataNode.List(notes).At(written.Place));
    }
}
