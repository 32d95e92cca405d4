namespace Pelko.Tools.Scripts;

/// <summary>Where a move is headed: a place in the level, or an offset from the nearest object of a name.</summary>
sealed record Target(string? Name, Vector2 Offset)
{
    public static Target Read(Words words, bool hasHeight)
    {
        words.Expect("to");
        var name = words.NextIsNumber ? null : words.Take("a number or an object's name");
        if (!words.NextIsNumber)
            return new(name, Vector2.Zero);
        return new(name, hasHeight ? words.TakePoint() : new((float)words.TakeNumber(), 0));
    }

    /// <summary>Picks the object now; the result tells where it is, or was last seen.</summary>
    public Func<Vector2> Follow(HeadlessGame game)
    {
        if (Name is null)
            return () => Offset;
        var followed = game.FindNearest(Name) ?? throw new StuckException($"no \"{Name}\" is shown");
        var lastSeen = followed.Position;
        return () => Offset + (followed.Exists() ? lastSeen = followed.Position : lastSeen);
    }
}
