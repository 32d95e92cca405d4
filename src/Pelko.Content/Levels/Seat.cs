namespace Pelko.Content.Levels;

/// <summary>Which point of its cell an object's position is.</summary>
sealed record Seat(Vector2 Point)
{
    static readonly Dictionary<string, Seat> s_named = new()
    {
        ["floor"] = new(new Vector2(0.5f, 0)),
        ["middle"] = new(new Vector2(0.5f, 0.5f)),
        ["ceiling"] = new(new Vector2(0.5f, 1)),
        ["corner"] = new(Vector2.Zero),
    };

    public static Seat Floor => s_named["floor"];

    public static Seat Corner => s_named["corner"];

    /// <summary>A name, or [x, y] from the cell's bottom left corner.</summary>
    public static Seat? Read(DataNode? written) => written is null ? null
        : written.IsList ? new(written.Vector)
        : s_named.GetValueOrDefault(written.Text)
            ?? throw written.Error(Spelling.Unknown("way to sit", written.Text, s_named.Keys));
}
