/*
 * Plays a level's route and takes a halved screenshot whenever one is due, then pastes the shots
 * into rows and stacks these into one picture. Run and its local ShootWhenDue share the list of
 * shots and the countdown, and ShootWhenDue is called after each frame. The picture is saved even
 * if the route is lost, but the verb then fails.
 */
namespace Pelko.Tools.Verbs;

sealed class FilmVerb : Verb
{
    const int Columns = 3;
    const int MostShots = 30;

    readonly Func<string> m_level;
    readonly Func<string> m_output;
    readonly Func<double> m_every;
    readonly Func<int?> m_from;
    readonly Func<int?> m_to;

    public FilmVerb() : base("film", "Plays a level's route and sets screenshots of it side by side")
    {
        m_level = Argument("LEVEL", "The level's path or file");
        m_output = Argument("OUT.png", "The picture to write");
        m_every = Option("--every", "The seconds between two shots", 4.0);
        m_from = Option<int?>("--from", "No shots while the hero is left of this x", null);
        m_to = Option<int?>("--to", "No shots while he is right of this one", null);
    }

    protected override bool Run()
    {
        List<Picture> shots = [];
        var framesToWait = 0;
        var result = Route.Load(m_level()).Play(new() { Content = WorkingContent.Compile() }, game =>
            game.AfterFrame += () => ShootWhenDue(game));
        Console.WriteLine(result);
        if (shots.Count == 0)
            throw new ToolException("The hero never came into the stretch to be filmed.");
        Picture.Stacked([.. shots.Chunk(Columns).Select(Row)]).SavePng(m_output());
        return result.IsWon;

        void ShootWhenDue(HeadlessGame game)
        {
            var x = game.Seen.Position.X;
            // The countdown also runs outside the stretch, so the first frame inside it can be
            // shot at once. After a death each frame is due, until the shots run out.
            var isDue = --framesToWait <= 0 || game.Seen.Deaths > 0;
            // A comparison with null is false, so an end that was not given sets no limit.
            if (!isDue || x < m_from() || x > m_to() || shots.Count == MostShots)
                return;
            framesToWait = HeadlessGame.FramesIn(m_every());
            shots.Add(game.Screenshot().Halved());
            Console.WriteLine($"{shots.Count,2}: {game.Seen}");
        }
    }

    static Picture Row(Picture[] shots)
    {
        // A last row with fewer shots keeps the full width, so that all rows are equally wide.
        var row = new Picture(shots[0].Width * Columns, shots[0].Height);
        var lineLength = shots[0].Width * Picture.BytesPerPixel;
        foreach (var (column, shot) in shots.Index())
        {
            for (var y = 0; y < shot.Height; y++)
                Array.Copy(shot.Rgba, y * lineLength, row.Rgba, (y * Columns + column) * lineLength, lineLength);
        }
        return row;
    }
}
