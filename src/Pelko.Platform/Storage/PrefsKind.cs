namespace Pelko.Platform.Storage;

/// <summary>What a key must hold for a read to take it: <see cref="Prefs.GetInt"/> takes a number written as text too.</summary>
public enum PrefsKind
{
    Number,
    Text,
}
