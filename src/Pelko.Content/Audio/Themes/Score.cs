namespace Pelko.Content.Audio;

/// <summary>A theme as it is written.</summary>
sealed class Score
{
    readonly float m_secondsPerBeat;
    readonly int m_beats;
    readonly float m_swing;

    public Score(DataNode theme)
    {
        theme.AllowOnly("tempo", "beats", "swing", "room", "loop", "playedAt", "band", "strains", "order");
        m_secondsPerBeat = 60 / theme.Require("tempo").Within(40, 400);
        m_beats = (int)(theme["beats"]?.Within(2, 12) ?? 4);
        m_swing = theme["swing"]?.Within(0.5f, 0.75f) ?? 0.5f;
        RoomSeconds = theme["room"]?.Within(0.2f, 4) ?? 1;
        Loops = theme["loop"]?.Flag ?? true;
        PlayedAt = theme["playedAt"]?.Within(0.4f, 1) ?? 1;

        var written = theme.Require("strains").Entries.ToDictionary();
        var strains = written.ToDictionary(
            entry => entry.Key, entry => new Strain([theme, .. entry.Value.Lineage(written, "strain")], m_beats));
        var order = theme.Require("order");
        Order = [.. order.Words.Select(name => ((DataNode)name).At(order.Place).Among(strains, "strain"))];
    }

    public Strain[] Order { get; }

    public float RoomSeconds { get; }

    public bool Loops { get; }

    /// <summary>The volume at which the game plays this theme, which the mix makes up for.</summary>
    public float PlayedAt { get; }

    /// <summary>The moment of a place in the score. Swing lengthens the first half of every beat.</summary>
    public double Seconds(double bars)
    {
        var beats = bars * m_beats;
        var part = beats - Math.Floor(beats);
        var delay = (m_swing - 0.5) * 2 * Math.Min(part, 1 - part);
        return (beats + delay) * m_secondsPerBeat;
    }
}
