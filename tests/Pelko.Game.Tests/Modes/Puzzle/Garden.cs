/*
 * Takes a test from a small library level to the puzzle boards and back. AtSign starts a level
 * with the sign two tiles from the hero, and AtBoard builds on it by pressing Enter and skipping
 * ahead. The extension members then act on the running game: they wait for a board, draw or solve
 * it, and read the music. AssertBackInLevel moves the hero, so positions noted earlier no longer
 * hold after it.
 */
using Pelko.Tools;

namespace Pelko.Game.Tests.Modes;

/// <summary>Leads a test from a level to the draw-a-path boards and back.</summary>
static class Garden
{
    public static TestGame AtSign(string settings = "{}", GameSetup? setup = null)
    {
        var game = Yard.Start($$"""
            area: library
            sections:
              - name: yard
                grid: |
                  ..P.............................
                  ################################
                objects:
                  - { template: puzzle-sign, at: [4, 1], ObjMiniGamePress: {{settings}} }
            """, setup);
        game.Run(1);
        return game;
    }

    /// <summary>Presses the sign and skips to a board.</summary>
    public static TestGame AtBoard(int number, GameSetup? setup = null)
    {
        var game = AtSign(setup: setup);
        game.Tap(Key.Enter);
        game.AwaitBoard(1);
        // Board 1 is open already, so number 3 takes two skips. Each skip waits for its board,
        // because a second click made too soon skips nothing.
        for (var board = 2; board <= number; board++)
        {
            game.Click("puzzle/buttons/skip");
            game.AwaitBoard(board);
        }
        return game;
    }

    extension(TestGame game)
    {
        // Single throws unless exactly one track is left once the win and lose music is set aside,
        // so reading this also proves that level and puzzle music do not overlap.
        public string Music => game.World.Mixer.Playing.Select(clip => clip.Name)
            .Single(name => name.StartsWith("music_") && name is not ("music_win" or "music_lose"));

        public void AwaitBoard(int number)
        {
            game.RunUntil(() => game.FindObject($"level-puzzle-{number}") is not null, seconds: 3);
            game.Run(1);
        }

        public void Solve(int number)
        {
            game.Play(File.ReadAllText(Repository.PathOf($"tests/boards/puzzle-{number}.script")));
            game.AwaitPopup(PopupType.FLDWin);
        }

        /// <summary>Drags through points of the board, given as x, y, x, y…</summary>
        public void Draw(params float[] points)
        {
            // Chunk(2) pairs the numbers: -14, -3, 14, -3 becomes a drag from (-14, -3) to (14,
            // -3). An odd count throws at point[1].
            game.Drag([.. points.Chunk(2).Select(point => Camera.Main!.WorldToScreen(new(point[0], point[1])))]);
            game.RunFrames(3);
        }

        public void AssertBackInLevel()
        {
            game.Run(2.5);
            Assert.Null(game.Find<ObjectGameToilet>());
            Assert.Null(game.FindObject("puzzle/buttons"));
            Assert.False(PopupManager.GotPopup);
            Assert.False(LevelTimeController.Pause);
            Assert.Equal(1, Clock.TimeScale);
            Assert.Equal("music_library", game.Music);
            Assert.InRange(Camera.Main!.Position.X - game.Seen.Position.X, -12, 12);
            Assert.InRange(Camera.Main.Size, 6.4, 6.6);

            // A running jump shows that input reaches the hero again, which the state checked
            // above cannot show.
            var start = game.Seen.Position;
            game.Press(Key.Right);
            game.Hold(Key.Space, seconds: 0.4);
            game.Release(Key.Right);
            Assert.InRange(game.Seen.Position.X - start.X, 1, 4);
            Assert.InRange(game.Seen.Position.Y - start.Y, 3, 5);
        }
    }
}
