namespace Pelko.Game.Core;

/// <summary>A skin on trial, and the levels that it has left.</summary>
sealed record TrySkinData(string Skin, int Remain);
