// Compiles a source folder into an output folder, prints the first errors up to the limit, and
// exits with 2 for wrong arguments, 1 for errors and 0 for none.
const int MostErrorsShown = 60;

if (args is not [var sourceFolder, var outputFolder])
{
    Console.Error.WriteLine("Usage: Pelko.Content SOURCE_FOLDER OUTPUT_FOLDER");
    return 2;
}

var errors = ContentCompiler.Compile(sourceFolder, outputFolder).Errors;
foreach (var error in errors.Take(MostErrorsShown))
    Console.WriteLine(error.ForBuildLog(sourceFolder));
return errors.Count == 0 ? 0 : 1;
