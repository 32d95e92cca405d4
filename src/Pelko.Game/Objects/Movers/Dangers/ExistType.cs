namespace Pelko.Game.Objects;

/// <summary>Whether a danger is spent by its first victim.</summary>
public enum ExistType
{
    Forever,
    Once,
}
