/*
 * Checks the zones that change the camera, the backdrop or the music, report to tracking or show a
 * hint. Each test places its zones in DoorYard, walks the hero in and out with a Play script and
 * compares what the camera or the event listeners saw. Listeners are added before the walk, since
 * they record just what is raised after that. Some cases run again after a death, because the
 * zones must still work for a revived hero.
 */
namespace Pelko.Game.Tests.Objects;

public sealed class CameraZoneTests
{
    /// <summary>
    /// Half the height of the view outside a zone, which the camera must return to.
    /// </summary>
    const float UsualSize = 6.5f;

    [Theory]
    [InlineData("zoom-zone", 8.667f, false)]
    [InlineData("zoom-zone", 8.667f, true)]
    [InlineData("camera-zone", 7.5f, false)]
    [InlineData("camera-zone", 7.5f, true)]
    public void A_zone_changes_the_view_while_the_hero_is_in_it(string zone, float size, bool afterRevive)
    {
        using var game = DoorYard.Start($"{{ template: {zone}, at: [24, 1] }}", afterRevive);
        // The zone is placed at 24, so 126 is inside it and 134 is outside. The waits give the
        // view time to settle at its new size.
        game.Play("walk to 126\nwait 3");
        Assert.Equal(size, Camera.Main!.View.HalfHeight, tolerance: 0.01f);
        Assert.Equal(126, Camera.Main.View.Center.X, tolerance: 2f);
        game.Play("walk to 134\nwait 3");
        Assert.Equal(UsualSize, Camera.Main.View.HalfHeight, tolerance: 0.01f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_key_lends_the_view_to_another_place_for_a_while(bool afterRevive)
    {
        using var game = DoorYard.Start("""
            { template: trigger-zone, at: [9, 1], ObjectTrigger: { key: virtual, value: false } }
            { template: camera-glance, at: [35, 4] }
            """, afterRevive);
        game.Play("walk to 109.5\nwait 1.2");
        // The glance placed at 35 is centred on 135.5, far from the hero at 109.5, so the view has
        // really left him. Two seconds later it must show him again.
        Assert.Equal(135.5f, Camera.Main!.View.Center.X, tolerance: 0.1f);
        game.Run(seconds: 2);
        Assert.True(Camera.Main.View.Bounds.Contains(game.Hero.Position));
    }

    [Fact]
    public void A_backdrop_zone_gives_the_backdrop_back_when_the_hero_walks_out_or_revives_outside()
    {
        using var game = DoorYard.Start("""
            { template: backdrop-zone, at: [1, 1], BoxCollider: { size: [6, 60] }, ObjectChangeBackground: { inAreaGame: Mine, outAreaGame: Spring } }
            """);
        var shown = new List<AreaGame>();
        GameController.changeBackgroundEvent.Add((area, _) => shown.Add(area));
        // The zone is 6 wide around 101.5 and ends near 104.5, so the hero's body touches it at
        // 104.6 and is clear of it at 108. FallAndRevive then walks him into it at the pit and
        // puts him back at the checkpoint outside, which gives the second Mine and Spring.
        game.Play("walk to 104.6\nwalk to 108");
        game.FallAndRevive();
        Assert.Equal([AreaGame.Mine, AreaGame.Spring, AreaGame.Mine, AreaGame.Spring], shown);
    }

    [Fact]
    public void A_music_zone_waits_for_the_star_to_end_and_a_tracking_zone_reports_once()
    {
        var recorder = new EventRecorder();
        using var game = DoorYard.Start("""
            { template: tracking-zone, at: [9, 1], ObjTriggerTrack: { trackText: bridge } }
            { template: music-zone, at: [14, 1], ObjTriggerMusic: { music: Lava } }
            """, setup: new() { ChangeServices = recorder.Join });
        var played = new List<MusicGame>();
        GameController.onMusic.Add((music, _) => played.Add(music));
        game.Hero.SetStar();
        // The walk crosses the tracking zone three times, yet one event is expected. It ends in
        // the music zone while the star still lasts, so Lava must start later without the hero
        // entering again.
        game.Play("walk to 111\nwalk to 107\nwalk to 114");
        Assert.DoesNotContain(MusicGame.Lava, played);
        game.RunUntil(() => played.Contains(MusicGame.Lava), seconds: 30);
        Assert.Single(recorder.Events, "INGAME_ACTION bridge");
    }

    [Fact]
    public void A_hint_shows_after_its_delay_and_only_while_the_hero_is_near()
    {
        using var game = DoorYard.Start("{ template: hint-jump, at: [7, 1], ObjectHint: { time: 5 } }");
        // The hero starts beside the hint, so after one second it is the delay, not the distance,
        // that keeps the bubble away.
        game.Run(seconds: 1);
        Assert.Null(game.FindObject("hint-jump/bubble"));
        game.Play("wait until shown hint-jump/bubble within 5\nwalk to 113");
        Assert.Null(game.FindObject("hint-jump/bubble"));
    }
}
