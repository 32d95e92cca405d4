namespace Pelko.Tools.Scripts;

/// <summary>
/// A "repeat until" block. It breaks off in the very frame in which its condition comes true, so that no step inside is
/// left waiting for a boss who has just fallen, and lets go of all keys.
/// </summary>
sealed class Loop(Predicate<HeadlessGame> isDone, double limitSeconds, Step body)
{
    public const double UsualLimitSeconds = 120;

    public void Play(HeadlessGame game)
    {
        if (isDone(game))
            return;
        var frames = 0;
        var done = new BreakException();
        game.AfterFrame += Check;
        try
        {
            while (true)
            {
                var framesBefore = frames;
                body(game);
                if (frames == framesBefore)
                    game.RunFrames(1);
            }
        }
        catch (BreakException exception) when (exception == done)
        {
            game.Release(Enum.GetValues<Key>());
        }
        finally
        {
            game.AfterFrame -= Check;
        }

        void Check()
        {
            if (isDone(game))
                throw done;
            if (++frames >= HeadlessGame.FramesIn(limitSeconds))
                throw new StuckException($"the repeat did not end within {limitSeconds} s");
        }
    }

    sealed class BreakException : Exception;
}
