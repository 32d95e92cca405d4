namespace Pelko.Tools.Routes;

/// <summary>Kills the hero at each checkpoint and lets the route go on from his revival, which must still win.</summary>
sealed class Reaper(HeadlessGame game)
{
    const double ReviveSeconds = 6;

    SceneObject? m_lastCheckpoint;

    public int Kills { get; private set; }

    public void StrikeAtNewCheckpoint()
    {
        if (MainModel.gameInfo?.savePoint is not { } checkpoint || checkpoint == m_lastCheckpoint
            || game.Seen.Hero is not { } hero)
            return;
        m_lastCheckpoint = checkpoint;
        Kills++;
        hero.SetPlayerDeadTime();

        // Frames of its own, unknown to the step under way: that only finds the hero back at the checkpoint.
        for (var frames = HeadlessGame.FramesIn(ReviveSeconds); hero.Dead || !game.Seen.HasControl; frames--)
        {
            if (frames == 0)
                throw new StuckException("the hero did not revive at the checkpoint");
            game.World.Tick();
            game.Seen.Look();
        }
    }
}
