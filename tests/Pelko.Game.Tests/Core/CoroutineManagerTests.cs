/*
 * Checks pausing, resuming and stopping in the routine manager, with two tasks that each wait a
 * second and then note their name.
 */
namespace Pelko.Game.Tests.Core;

public sealed class CoroutineManagerTests
{
    [Fact]
    public void A_pause_holds_a_task_only_when_its_wait_is_over_and_a_stop_drops_the_rest()
    {
        using var game = TestGame.Empty();
        var manager = SceneObject.Create("routines").Add<CoroutineManager>();
        List<string> ended = [];
        var paused = manager.SetCoroutineStart(IRide("paused"));
        var stopped = manager.SetCoroutineStart(IRide("stopped"));

        manager.SetCoroutinePause(paused);
        manager.SetCoroutineStop(stopped);
        // Two seconds outlast the wait, so the paused task is already due and must end in the
        // first frame after it is resumed.
        game.Run(seconds: 2);
        Assert.Empty(ended);
        manager.SetCoroutineResume(paused);
        game.RunFrames(1);

        Assert.Equal(["paused"], ended);

        IEnumerator<Wait> IRide(string name)
        {
            yield return Wait.Seconds(1);
            ended.Add(name);
        }
    }
}
