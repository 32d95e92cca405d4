/*
 * Gathers the verbs under one root command and runs it on the arguments, returning its result as
 * the exit code.
 */
using Pelko.Desktop;
using Pelko.Tools;
using Pelko.Tools.Verbs;

var tool = new RootCommand("Checks, draws, plays and publishes Pelko.")
{
    new CheckVerb(), new ShotVerb(), new ArtVerb(), new SheetVerb(), new MapVerb(), new FilmVerb(), new FramingVerb(),
    new PlayVerb(), new RoutesVerb(), new JourneyVerb(), new MonkeyVerb(), new BenchVerb(), new LoadsVerb(), new PublishVerb(), new LaunchVerb(),
};

try
{
    return CommandLine.Run(tool, args);
}
catch (Exception exception)
    when (exception is ToolException or ScriptException or IOException or UnauthorizedAccessException)
{
    // The listed exceptions end in their message alone; others stay unhandled and show their stack
    // trace.
    Console.Error.WriteLine(exception.Message);
    return CommandLine.Failure;
}
