/*
 * Checks the camera, the sound listener and the backdrop while the hero runs, falls and jumps,
 * while the view zooms, and while backdrops are swapped. The tests share one tall level, in which
 * the hero starts on a ledge and can fall thirty tiles to the floor. Checks that must hold during
 * a movement are made again and again as frames pass, since a gap at the edge of the view may last
 * for only a moment. AssertBackdropFillsView is the common measure for the backdrop.
 */
namespace Pelko.Game.Tests.Play;

public sealed class CameraTests
{
    /// <summary>
    /// The size of the view at zoom 1, to which it has to return after a zoom or after another
    /// camera has been in charge.
    /// </summary>
    const float UsualSize = 6.5f;

    /// <summary>A high ledge, a long drop and a long floor.</summary>
    static readonly string s_cliff = string.Join('\n',
    [
        ".P".PadRight(120, '.'),
        .. Enumerable.Repeat(new string('#', 20).PadRight(120, '.'), 30),
        new string('#', 120),
        new string('#', 120),
    ]);

    [Theory]
    [InlineData(960)]
    [InlineData(1680)]
    public void The_view_keeps_the_hero_the_ground_below_him_and_a_whole_backdrop_inside_the_level(int width)
    {
        using var game = Yard.Start(s_cliff, new() { WindowSize = new(width, 720) });
        var hero = game.Find<ObjPlayerView>()!;
        // A hundredth of a unit is added on each side so that rounding does not count as leaving
        // the level.
        var room = game.Find<CameraConfiner>()!.Room.Grown(0.01f);
        // Single also fails when two listeners are live or none is.
        var ear = game.FindAll<SoundListener>().Single(listener => listener.IsLive);
        game.Press(Key.Right);
        // The condition serves as a check during the run as well: its assertions are made whenever
        // it is evaluated, until he is within two units of the right end.
        game.RunUntil(() =>
        {
            var view = Camera.Main!.View.Bounds;
            Assert.True(room.Contains(view.Min) && view.Max.X <= room.Max.X);
            Assert.True(view.Contains(hero.Position + new Vector2(0.5f, 2)));
            // At least four units below his feet must be visible, or else the bottom of the level.
            // On the ledge at y 32 the view has to reach down to 28; on the floor at 2 the limit
            // is 0.01.
            Assert.True(view.Min.Y <= Math.Max(0.01f, hero.Position.Y - 4));
            Assert.True(Vector2.Distance(ear.Position, hero.Position) < 1);
            AssertBackdropFillsView(game);
            return hero.Position.X > room.Max.X - 2;
        }, seconds: 30);
    }

    [Fact]
    public void A_low_jump_leaves_the_height_of_the_view_alone()
    {
        using var game = Yard.Start(s_cliff);
        // The camera needs time to settle, or its own approach would be taken for a reaction to
        // the jump.
        game.Run(seconds: 2);
        var (hero, height) = (game.Find<ObjPlayerView>()!, Camera.Main!.Position.Y);
        var floor = hero.Position.Y;
        game.Tap(Key.Space);
        game.RunUntil(() => hero.Position.Y > floor + 1.5f, seconds: 1);
        game.Run(seconds: 0.2);
        Assert.Equal(height, Camera.Main.Position.Y, tolerance: 0.01);
    }

    [Fact]
    public void The_backdrop_fills_a_zoomed_view_and_that_of_a_level_s_own_camera()
    {
        using var game = Yard.Start(s_cliff);
        Assert.Equal(UsualSize, Camera.Main!.Size, tolerance: 0.01);
        GameController.ZoomCamera(2, 0.5f, null);
        RunAndLook(seconds: 0.6);
        // The size grows with the zoom plus a half: zoom 1 stands for 1.5 parts and zoom 2 for
        // 2.5, so 6.5 becomes about 10.83.
        Assert.Equal(UsualSize / 1.5 * 2.5, Camera.Main.Size, tolerance: 0.01);

        var zone = SceneObject.Create("zone").Add(new VirtualCamera { Priority = 20, Size = 14 });
        RunAndLook(seconds: 1.2);
        // The zoom is reset while the zone's camera is in charge, so the usual camera must have
        // taken it over when it returns.
        GameController.ZoomCamera(1, 0, null);
        RunAndLook(seconds: 0.1);
        zone.Owner.SetActive(false);
        RunAndLook(seconds: 1.5);
        Assert.Equal(UsualSize, Camera.Main.Size, tolerance: 0.01);

        void RunAndLook(double seconds)
        {
            for (var frame = 0; frame < seconds * 60; frame++)
            {
                game.RunFrames(1);
                AssertBackdropFillsView(game);
            }
        }
    }

    [Fact]
    public void Quick_swaps_leave_one_backdrop_and_an_area_without_one_changes_nothing()
    {
        using var game = Yard.Start(s_cliff);
        var backdrops = game.FindObject("backdrops")!;
        GameController.ChangeBackground(AreaGame.Spring, 1);
        // The second swap comes well inside the one-second fade of the first, so the older
        // backdrops are still on their way out.
        game.Run(seconds: 0.2);
        GameController.ChangeBackground(AreaGame.Spring, 1);
        var newest = backdrops.Children[^1];
        // An area without a backdrop must neither add one nor remove the newest.
        GameController.ChangeBackground(default, 1);
        GameController.ChangeBackground(default, 1);
        game.Run(seconds: 1.2);

        Assert.Equal(newest, Assert.Single(backdrops.Children));
        Assert.All(newest.GetAllInChildren<SpriteRenderer>(), layer => Assert.Equal(1, layer.Alpha));
        AssertBackdropFillsView(game);
    }

    /// <summary>
    /// Judges the last child, which is the newest backdrop. The sky has to cover both corners of
    /// the view, but the hills need only span its width and stand on its lower edge.
    /// </summary>
    static void AssertBackdropFillsView(TestGame game)
    {
        var view = Camera.Main!.View.Bounds;
        var backdrop = game.FindObject("backdrops")!.Children[^1];
        var (sky, hills) = (BoundsOf("sky"), BoundsOf("hills"));
        Assert.True(sky.Contains(view.Min) && sky.Contains(view.Max));
        Assert.True(hills.Min.X < view.Min.X && hills.Max.X > view.Max.X);
        Assert.Equal(view.Min.Y, hills.Min.Y, tolerance: 0.01);

        Bounds BoundsOf(string layer) => backdrop.Find(layer)!.Get<SpriteRenderer>()!.Bounds;
    }
}
