/*
 * Declares the command line's options and hands their parsed values to App.Run; what
 * CommandLine.Run returns becomes the process's exit code.
 */
using System.CommandLine;
using Pelko.Desktop;

var dataFolder = new Option<string>("--data-dir")
{
    Description = "The folder for saved progress, settings and the log",
    HelpName = "DIR",
    DefaultValueFactory = _ => App.UsualDataFolder,
};
var fullscreen = new Option<bool>("--fullscreen") { Description = "Fill the screen (F11 switches while playing)" };
var mute = new Option<bool>("--mute") { Description = "Play without sound" };

var pelko = new RootCommand("Pelko, a platform game.") { dataFolder, fullscreen, mute };
pelko.Validators.Add(given =>
{
    // Matches one empty token, as from --data-dir "". An omitted option has no tokens, so the
    // default folder passes.
    if (given.GetResult(dataFolder) is { Tokens: [{ Value: "" }] })
        given.AddError("--data-dir needs a folder.");
});
pelko.SetAction(given => App.Run(given.GetRequiredValue(dataFolder), given.GetValue(fullscreen), given.GetValue(mute)));
return CommandLine.Run(pelko, args);
