namespace Pelko.Game.Services;

/// <summary>Marks where permission to track would be asked. No platform that the game ships on needs it.</summary>
public sealed class AttPermissionRequest : Component;
