/*
 * Turns the sprite orders gathered in the ArtBook into page blobs and sprites, one atlas at a
 * time. Run groups the orders by atlas and then by file, and keeps each packed atlas in the cache.
 * When that entry is missed, Pack fetches the pictures of each file through a cache of their own,
 * so that only changed files are drawn again before the whole atlas is packed.
 */
namespace Pelko.Content.Art;

/// <summary>
/// Makes the ordered sprites. A changed file is drawn again and its atlas packed again, and no other.
/// </summary>
public sealed class AtlasStep : ICompileStep
{
    public CompileStage Stage => CompileStage.Packing;

    public void Run(CompileContext context)
    {
        // The book is filled through a concurrent queue, so its order can differ between runs.
        // Sorting makes the cache inputs and the packing the same each time.
        var atlases = context.Shared<ArtBook>().Orders
            .OrderBy(order => order.File.Path, StringComparer.Ordinal)
            .ThenBy(order => order.Key, StringComparer.Ordinal)
            .GroupBy(order => order.Atlas);
        context.ForEach(atlases, atlas =>
        {
            var files = atlas.GroupBy(order => order.File.Path, (_, orders) => orders.ToArray()).ToArray();
            var inputs = files.SelectMany(orders => InputsOf(context, orders)).Prepend(atlas.Key);
            var packed = context.CachedNode(inputs, () => Pack(context, atlas.Key, files));
            foreach (var (key, page) in packed.Require("pages").Entries)
                context.EmitBlob(key, page.Bytes);
            foreach (var sprite in packed.Require("sprites").Items)
                context.Emit<Sprite>(sprite.Items[0].Text, sprite.Items[1]);
        });
    }

    /// <summary>
    /// The palette's text is an input of each file, so editing the palette draws them all again.
    /// The first order can speak for the file because the orders passed in share one path.
    /// </summary>
    static IEnumerable<string> InputsOf(CompileContext context, SpriteOrder[] orders) =>
    [
        AtlasPage.Format, context.Source(ArtStep.PalettePath)?.Text ?? "", orders[0].File.Path, orders[0].File.Text,
        .. orders.Select(order => order.Fingerprint),
    ];

    static DataNode Pack(CompileContext context, string atlas, SpriteOrder[][] files)
    {
        // Each drawing writes to its own slot, so the packer meets the files in sorted order
        // whichever finishes first. A slot still null counts as having no pictures.
        var drawn = new DataNode?[files.Length];
        context.ForEach(Enumerable.Range(0, files.Length), index => drawn[index] = context.CachedNode(
            InputsOf(context, files[index]).Prepend("pictures"), () => Draw(context, files[index])));

        var packer = new AtlasPacker(atlas);
        foreach (var file in drawn)
        {
            var pictures = (file?.Entries ?? []).Select(entry => (entry.Key, Picture: Picture.From(entry.Value)));
            // Tall pictures go first within a file, which leaves fewer gaps below them; the sort
            // is stable, so equal heights keep their order.
            foreach (var (key, picture) in pictures.OrderByDescending(each => each.Picture.Image.Height))
                packer.Add(key, picture);
        }
        return packer.Finish();
    }

    static DataNode Draw(CompileContext context, SpriteOrder[] orders)
    {
        var palette = context.Source(ArtStep.PalettePath) is { } file ? SvgSheet.Read(file) : null;
        var rasterizer = new Rasterizer(SvgSheet.Read(orders[0].File), palette);
        var pictures = new DataNode();
        foreach (var order in orders)
            context.Try(() => pictures[order.Key] = rasterizer.Render(order).ToNode());
        return pictures;
    }
}
