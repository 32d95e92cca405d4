namespace Pelko.Content.Art;

/// <summary>Each named top-level group of art/**/NAME.svg is the sprite "NAME/id".</summary>
public sealed class ArtStep : ICompileStep
{
    public const string PalettePath = "art/palette.svg";

    public void Run(CompileContext context) =>
        context.ForEach(context.Sources("art", ".svg").Where(file => file.Path != PalettePath), file =>
        {
            foreach (var id in SvgSheet.Read(file).Ids)
                context.Shared<ArtBook>().Add(new($"{file.Name}/{id}", file, id));
        });
}
