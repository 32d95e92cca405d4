if (args is not [var sourceFolder, var outputFolder])
{
    Console.Error.WriteLine("Usage: Pelko.Content SOURCE_FOLDER OUTPUT_FOLDER");
    return 2;
}

var context = ContentCompiler.Compile(sourceFolder, outputFolder);
foreach (var error in context.Errors)
    Console.WriteLine(error.ForBuildLog(sourceFolder));
return context.Errors.Count == 0 ? 0 : 1;
