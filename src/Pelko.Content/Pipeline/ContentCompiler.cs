using System.Reflection;
using EncryptedAsset.Runtime;
using Pelko.Content.Checking;
using Pelko.Content.Checking.Design;

namespace Pelko.Content.Pipeline;

/// <summary>Sources in; checked content out, as a folder that the game can load or as a library in memory.</summary>
public static class ContentCompiler
{
    static readonly Assembly s_game = typeof(EncryptedBundleProvider).Assembly;

    /// <summary>The content folder of the working copy that this compiler was built in.</summary>
    public static string SourceFolder { get; } = typeof(ContentCompiler).Assembly
        .GetCustomAttributes<AssemblyMetadataAttribute>().Single(each => each.Key == "ContentFolder").Value!;

    /// <summary>A library with no assets that knows the game's classes.</summary>
    public static ContentLibrary Blank { get; } = ContentLibrary.Empty.WithTypesOf(s_game);

    /// <summary>
    /// Compiles and checks the working copy's content, as the build does; with <paramref name="design"/>, also holds its
    /// levels to the rules of their design.
    /// </summary>
    public static CompileReport Check(bool design = false) =>
        Compile(SourceFolder, Path.Combine(SourceFolder, "..", "artifacts", "content"), design);

    /// <summary>The output folder is left as it was when there are errors. Faults of design do not stop it.</summary>
    public static CompileReport Compile(string sourceFolder, string outputFolder, bool design = false)
    {
        var context = new CompileContext(ReadSources(sourceFolder), BuildCache.Open($"{outputFolder}-cache"));
        RunSteps(context);

        // What failed to compile would only be reported again by everything that names it.
        if (context.Errors.Count > 0)
            return new(context.Errors, []);
        var library = Blank.With(context.Resident);
        var checker = new ContentChecker(context, library);
        checker.Run();
        if (context.Errors.Count > 0)
            return new(context.Errors, checker.UnusedComponents(s_game));
        new OutputFolder(outputFolder).Write(context, Blank);
        return new(context.Errors, checker.UnusedComponents(s_game))
        {
            DesignFaults = design ? LevelDesign.Check(context, library) : [],
        };
    }

    /// <summary>Adds levels, templates and data to compiled content, in memory. A level comes out resident.</summary>
    /// <exception cref="ContentException">The sources have errors; the message lists them all.</exception>
    public static ContentLibrary Extend(ContentLibrary library, params IEnumerable<SourceFile> sources)
    {
        var context = new CompileContext(sources) { Base = library };
        RunSteps(context);
        var extended = library.With(context.Resident);
        if (context.Errors.Count == 0)
            new ContentChecker(context, extended).Run();
        if (context.Errors is [var first, ..] errors)
            throw new ContentException(first.Place, string.Join('\n', errors));
        return extended.With(context.Bundled.Select(level => (nameof(Template), level.Key, level.Value)));
    }

    public static IEnumerable<SourceFile> ReadSources(string folder) =>
        Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories)
            .Select(path => new SourceFile(Path.GetRelativePath(folder, path).Replace('\\', '/'),
                File.ReadAllText(path)));

    public static void RunSteps(CompileContext context)
    {
        var steps = typeof(ICompileStep).Assembly.GetTypes()
            .Where(type => type.IsClass && !type.IsAbstract && type.IsAssignableTo(typeof(ICompileStep)))
            .Select(type => (ICompileStep)Activator.CreateInstance(type)!)
            .Where(step => context.Base is null || step.Extends);
        foreach (var stage in steps.GroupBy(step => step.Stage).OrderBy(stage => stage.Key))
            context.ForEach(stage, step => step.Run(context));
    }
}
