namespace Pelko.Content.Levels;

/// <summary>One kind of scenery that an area scatters over its floors.</summary>
sealed class DressingRule
{
    public DressingRule(DataNode written)
    {
        written.AllowOnly("sprites", "every", "room");
        Sprites = written.Require("sprites").OneOrMany;
        Every = written.Require("every").Float;
        var room = written["room"]?.Vector ?? Vector2.One;
        (Width, Height) = ((int)room.X, (int)room.Y);
        if (Sprites.Count == 0 || Every < 1 || Width < 1 || Height < 1)
            throw written.Error("dressing needs a sprite, and \"every\" and \"room\" of at least 1");
    }

    public IReadOnlyList<DataNode> Sprites { get; }

    /// <summary>The tiles of floor from one to the next, on average.</summary>
    public float Every { get; }

    /// <summary>The tiles of level floor that one needs.</summary>
    public int Width { get; }

    /// <summary>The free tiles that it needs above them.</summary>
    public int Height { get; }
}
