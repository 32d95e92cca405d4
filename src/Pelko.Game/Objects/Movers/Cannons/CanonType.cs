namespace Pelko.Game.Objects;

/// <summary>Whether an item cannon fires one volley, or a list of them.</summary>
public enum CanonType
{
    Once,
    Queue,
}
