/*
 * Checks how virtual cameras steer the real one. The director on the camera's object takes it to
 * the live virtual camera, at first the one that follows the hero. A test places the hero or adds
 * cameras and confiners, runs frames and reads the camera's position and size. Blends are linear,
 * so their midpoints are plain numbers.
 */
using Pelko.Platform.Tests.Drawing;

namespace Pelko.Platform.Tests.Cameras;

public sealed class CameraTests : DrawingWorld
{
    readonly CameraDirector m_director;
    readonly SceneObject m_hero;
    readonly VirtualCamera m_player;

    public CameraTests()
    {
        m_hero = SceneObject.Create("hero");
        m_director = Camera.Owner.Add(new CameraDirector { BlendsLinearly = true });
        m_player = SceneObject.Create("player").Add(new VirtualCamera { Follow = m_hero });
    }

    [Fact]
    public void Screen_points_agree_with_the_picture_far_from_the_origin_and_in_a_shake()
    {
        var sprite = Place("a", x: 603);
        m_hero.Position = new(600, -2);
        m_player.Owner.Rotation = 10;
        RunFrames(1);

        var screen = Camera.WorldToScreen(sprite.Position);
        // Drawn vertices count Y down from the top and WorldToScreen counts it up from the bottom,
        // so Y is turned over on a screen 1000 high.
        Assert.True(Vector2.Distance(screen.WithY(1000 - screen.Y), DrawnArea().Center) < 0.01f);
        Assert.True(Vector2.Distance(sprite.Position, Camera.ScreenToWorld(screen)) < 0.001f);
    }

    [Fact]
    public void The_first_camera_is_cut_to_and_later_ones_are_blended_to_without_a_jump()
    {
        List<(VirtualCamera, VirtualCamera?, bool)> notices = [];
        m_director.WentLive.Add((to, from) => notices.Add((to, from, m_director.IsBlending)));
        RunFrames(1);
        SceneObject.Create("lesser").Add(new VirtualCamera { Priority = 1 });
        var zone = SceneObject.Create("zone").Add(new VirtualCamera { Size = 9 });
        zone.Position = new(20, 0);

        Run(0.5);
        // Half of a one-second blend: 10 of 20 units, and size 7 between 5 and 9. Switching the
        // zone off here starts the way back from 10, not from 20, hence 5 after another half
        // second.
        Assert.Equal(10, Camera.Position.X, tolerance: 0.01f);
        Assert.Equal(7, Camera.Size, tolerance: 0.01f);
        zone.Owner.SetActive(false);
        Run(0.5);
        Assert.Equal(5, Camera.Position.X, tolerance: 0.01f);
        Run(0.6);
        Assert.Equal((Vector2.Zero, 5), (Camera.Position, Camera.Size));
        Assert.Equal([(m_player, null, false), (zone, m_player, true), (m_player, zone, true)], notices);
    }

    [Fact]
    public void A_damped_camera_starts_on_its_subject_and_follows_only_out_of_the_dead_zone()
    {
        (m_player.Damping, m_player.DeadZone) = (new(1), new(4));
        m_hero.Position = new(100, 0);
        RunFrames(1);
        m_hero.Position = new(112, 1.9f);

        // The dead zone of 4 lets the hero stray 2 each way, so Y stays put and X heads for 110.
        // The gap of 10 shrinks to 1 in half a second, which gives 109.
        Run(0.5);
        Assert.Equal(109, Camera.Position.X, tolerance: 0.01f);
        Assert.Equal(0, Camera.Position.Y);
    }

    /// <summary>
    /// The view is 20 x 10, so its centre keeps 10 and 5 from a room's edges: 120, 30 becomes 90,
    /// 15. The cellar, 8 wide, is narrower than the view, which is centred on its middle, 4.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 10, 5)]
    [InlineData(50, 12, 50, 12)]
    [InlineData(120, 30, 90, 15)]
    [InlineData(3, -48, 4, -45)]
    public void A_confined_view_stays_in_the_nearest_room_and_centres_on_a_small_one(
        float heroX, float heroY, float x, float y)
    {
        SceneObject.Create("level").Add(new CameraConfiner { Area = new(new(0, 0), new(100, 20)) });
        SceneObject.Create("cellar").Add(new CameraConfiner { Area = new(new(0, -50), new(8, -30)) });
        m_player.Confined = true;
        m_hero.Position = new(heroX, heroY);

        RunFrames(1);
        Assert.Equal(new(x, y), Camera.Position);
    }

    /// <summary>
    /// Size is half the height seen. Aspect 2 is wider than 1.6 and leaves it at 5; aspect 1 needs
    /// 5 x 1.6 / 1 = 8.
    /// </summary>
    [Theory]
    [InlineData(2000, 5)]
    [InlineData(1000, 8)]
    public void A_camera_that_keeps_its_width_sees_more_height_on_a_narrower_screen(float screenWidth, float size)
    {
        World.ScreenSize = new(screenWidth, 1000);
        m_player.KeptWidthAspect = 1.6f;
        RunFrames(1);
        Assert.Equal(size, Camera.Size, tolerance: 0.001f);
    }
}
