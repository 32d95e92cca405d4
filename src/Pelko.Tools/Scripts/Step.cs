namespace Pelko.Tools.Scripts;

/// <exception cref="StuckException">The step could not be carried out.</exception>
delegate void Step(HeadlessGame game);
