/*
 * Compiles each rig file by itself: RigSources resolves inheritance, then Compile builds the art,
 * the frame, the animations and the skins, and the result is emitted under the file's name. One
 * RigFrame links these stages, handing out the numbers that the compiled bones, slots, curves and
 * skins refer to each other by.
 */
namespace Pelko.Content.Rigs;

/// <summary>Compiles every rigs/**/NAME.yaml, with its art, into the rig NAME.</summary>
public sealed class RigStep : ICompileStep
{
    const float DefaultMix = 0.08f;

    public void Run(CompileContext context)
    {
        var sources = new RigSources(context);
        context.ForEach(context.Sources("rigs", ".yaml"), file =>
            context.Emit<RigData>(file.Name, Compile(context, file.Name, sources.Read(file)).At(file.Line(1))));
    }

    static DataNode Compile(CompileContext context, string name, RigSource source)
    {
        var art = new RigArt(context, source.Drawings);
        // This already numbers the parts that the slots show, ahead of those that only animations
        // name.
        var frame = new RigFrame(source.Settings, art);

        // Animations come first: they may name parts that the skins then have to dress.
        var animations = new AnimationCompiler(context, frame).Compile(source.Settings["animations"]);
        var skins = new SkinCompiler(source.Settings, frame, art);
        // The list of parts is final by now, as skins may not key parts in their poses. Bare parts
        // and skins therefore agree on the numbers.
        return new DataNode
        {
            ["name"] = name,
            ["mix"] = source.Settings["mix"]?.Float ?? DefaultMix,
            ["scale"] = source.Settings["scale"]?.Float ?? 1,
            ["origin"] = RigFrame.Upright(source.Settings["origin"]?.Vector ?? default),
            ["bones"] = frame.Bones,
            ["slots"] = frame.Slots,
            ["parts"] = skins.CompileBareParts(),
            ["skins"] = skins.CompileSkins(),
            ["animations"] = animations,
        };
    }
}
