namespace Pelko.Content.Pipeline;

/// <summary>Sources in, a folder that the game can load out.</summary>
public static class ContentCompiler
{
    public static CompileContext Compile(string sourceFolder, string outputFolder)
    {
        var context = new CompileContext(ReadSources(sourceFolder), BuildCache.Open($"{outputFolder}-cache"));
        RunSteps(context);
        return context;
    }

    public static IEnumerable<SourceFile> ReadSources(string folder) =>
        Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories)
            .Select(path => new SourceFile(Path.GetRelativePath(folder, path).Replace('\\', '/'), File.ReadAllText(path)));

    public static void RunSteps(CompileContext context)
    {
        var steps = typeof(ICompileStep).Assembly.GetTypes()
            .Where(type => type.IsClass && !type.IsAbstract && type.IsAssignableTo(typeof(ICompileStep)))
            .Select(type => (ICompileStep)Activator.CreateInstance(type)!);
        foreach (var stage in steps.GroupBy(step => step.Stage).OrderBy(stage => stage.Key))
            context.ForEach(stage, step => step.Run(context));
    }
}
