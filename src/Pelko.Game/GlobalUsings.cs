global using Dravelo;
global using Pelko.Game.Core;
global using Pelko.Game.Hero;
global using Pelko.Game.Home;
global using Pelko.Game.Meta;
global using Pelko.Game.Objects;
global using Pelko.Game.Play;
global using Pelko.Game.Services;
