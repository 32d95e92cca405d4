namespace Pelko.Platform.Settings;

/// <summary>Something that content names by key and that all its users share, such as a sprite or a sound.</summary>
public interface IAsset;
