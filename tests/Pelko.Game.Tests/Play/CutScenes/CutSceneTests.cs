/*
 * Plays rescue scenes from the hero's approach to the answer on the board, and checks what they
 * leave behind: the rescued skin, control, music and the display. Most tests chain the same two
 * scripts, UntilAsked to reach the question and UntilOver to wait for the end, with the answer
 * given between them. The scenes in one level are met in order of x, so a second round of the
 * scripts plays the next scene. The last test covers content that must be refused while the level
 * is being built.
 */
using Pelko.Game.Tests.Objects;

namespace Pelko.Game.Tests.Play;

public sealed class CutSceneTests
{
    const int Friend = 4;
    const string Rescue = "{ template: rescue-scene, at: [22, 1] }";
    /// <summary>
    /// Walking right is what starts a scene; losing control ends the hold. The short wait after the
    /// answers appear lets the board get ready for a key.
    /// </summary>
    const string UntilAsked = "hold right until not control\nwait until shown board/answers within 6\nwait 0.4";
    const string UntilOver = "wait until control within 8\nwait 1.5";

    [Theory]
    [InlineData("enter", Friend, false)]
    [InlineData("enter", Friend, true)]
    [InlineData("escape", -1, false)]
    public void A_rescue_plays_to_its_end_and_gives_control_music_and_display_back(
        string answer, int rescued, bool afterRevive)
    {
        using var game = DoorYard.Start(Rescue, afterRevive);
        // The scene has taken over here: music and display are gone, and he has been stopped well
        // before the scene's place at x 122.5.
        game.Play(UntilAsked);
        Assert.False(SoundManager.IsMusicOn());
        Assert.Null(game.FindObject("hud/display"));
        Assert.InRange(game.Hero.Position.X, 111, 113);

        game.Play($"tap {answer}\n{UntilOver}\nwalk to 126");
        Assert.Equal(rescued, MainModel.levelResult!.skin);
        // The selected skin is a string, so a rescue is compared with "4", and a refusal must
        // leave the default.
        Assert.Equal(rescued == Friend ? $"{Friend}" : SkinController.DefaultSkin, SkinController.SelectSkin);
        Assert.True(SoundManager.IsMusicOn());
        Assert.NotNull(game.FindObject("hud/display"));
        // The strip around the hem has to be closed to height zero, or it would go on covering
        // part of the screen.
        Assert.Equal(0, game.FindObject("top/hem")!.Parent!.Get<Widget>()!.Size.Y);
    }

    [Fact]
    public void A_start_while_a_rescue_plays_is_ignored_and_leaves_the_next_scene_for_later()
    {
        using var game = DoorYard.Start("""
            { template: rescue-scene, at: [22, 1], ObjectActions: { triggerKey: cage } }
            { template: rescue-scene, at: [40, 1], ObjectActions: { triggerKey: cage } }
            { template: trigger-zone, at: [60, 1], ObjectTrigger: { key: cage } }
            """);
        game.Play(UntilAsked);
        // Both scenes listen to this key. The one that is playing must not start over, and the one
        // at cell 40 must not begin or count as played.
        GameController.DoTrigger("cage", true);
        game.Play($"tap enter\n{UntilOver}\nwalk to 126");
        Assert.Equal(Friend, MainModel.levelResult!.skin);
        Assert.Equal(126, game.Hero.Position.X, tolerance: 0.3f);
        Assert.Equal(0, game.FindObject("top/hem")!.Parent!.Get<Widget>()!.Size.Y);

        // This can only succeed if the second scene is still unused and starts on his approach.
        game.Play($"{UntilAsked}\ntap escape\n{UntilOver}");
    }

    [Fact]
    public void One_rescue_does_not_answer_the_next()
    {
        using var game = DoorYard.Start("""
            { template: rescue-scene, at: [22, 1] }
            { template: rescue-scene, at: [40, 1] }
            """);
        game.Play($"{UntilAsked}\ntap enter\n{UntilOver}");
        // Clears the first rescue from the result, so a 4 at the end could come only from the
        // second scene, whose answer is a refusal.
        MainModel.levelResult!.skin = -1;
        game.Play($"{UntilAsked}\ntap escape\n{UntilOver}");
        Assert.Equal(-1, MainModel.levelResult!.skin);
    }

    [Theory]
    [InlineData(true, Friend)]
    [InlineData(false, -1)]
    public void A_timed_board_with_a_video_rescues_only_when_that_is_watched(bool watches, int rescued)
    {
        using var game = DoorYard.Start(
            "{ template: rescue-scene, at: [22, 1], CutSceneBoardTrigger: { showAds: true, timeWaiting: 3 } }");
        game.Play(UntilAsked);
        // With no key pressed, the three seconds of the board run out by themselves, and that has
        // to count as a refusal.
        if (watches)
        {
            game.Tap(Key.Enter);
            game.WatchVideo();
        }
        game.Play(UntilOver);
        Assert.Equal(rescued, MainModel.levelResult!.skin);
    }

    [Fact]
    public void A_board_that_stops_its_scene_leaves_the_other_scenes_alone()
    {
        using var game = DoorYard.Start("""
            { template: rescue-scene, at: [22, 1], CutSceneBoardTrigger: { okAction: Stop, cancelAction: Stop }, Timeline: { cues: [{ at: 0, signal: OnTrigger }, { at: 0.1, signal: OnFinish }] } }
            { template: rescue-scene, at: [40, 1] }
            """);
        // The first scene is stopped by its own board, whichever answer is given. The second must
        // still play through and rescue as usual.
        game.Play($"{UntilAsked}\ntap escape\n{UntilOver}");
        game.Play($"{UntilAsked}\ntap enter\n{UntilOver}");
        Assert.Equal(Friend, MainModel.levelResult!.skin);
    }

    [Fact]
    public void A_cut_scene_that_is_destroyed_half_way_gives_the_music_back()
    {
        using var game = DoorYard.Start(Rescue);
        game.Play(UntilAsked);
        game.Find<ObjectActions>()!.Owner.Destroy();
        // The music is given back by the removal, so one frame is enough and the scene never
        // reaches its finish.
        game.RunFrames(1);
        Assert.True(SoundManager.IsMusicOn());
    }

    [Theory]
    [InlineData("rescue-scene, CutSceneSkin: { skin: 10 }", "unlocks nothing")]
    [InlineData("rescue-scene, CutSceneBoardTrigger: { showAds: true, textCancel: '' }", "asks for a video")]
    [InlineData("rescue-scene, Timeline: { cues: [] }", "never ends")]
    [InlineData("rescue-scene, ObjectActions: { activeFinishTransition: false }", "full finish")]
    [InlineData("portal", "one other portal")]
    [InlineData("door-key, ObjectKey: { key: '' }", "needs a name")]
    public void Content_that_would_strand_the_player_fails_the_build(string placed, string complaint)
    {
        // The fragment follows the template key, so it can add settings to the object. The type of
        // the exception is left open, and the message tells which rule refused the content.
        var error = Assert.ThrowsAny<Exception>(() => DoorYard.Start($"{{ at: [22, 1], template: {placed} }}"));
        Assert.Contains(complaint, error.Message);
    }
}
