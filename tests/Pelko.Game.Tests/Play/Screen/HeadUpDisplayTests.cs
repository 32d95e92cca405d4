/*
 * Checks the display over the level: stars, keys, the boss bar, power bars, the progress strip and
 * the winning banner. Each test raises the same static GameController calls as the level does and
 * then reads the display after set times, since much of it arrives by animation. Part finds pieces
 * by path below the display, and Showing counts the slots that carry a given picture.
 */
namespace Pelko.Game.Tests.Play;

public sealed class HeadUpDisplayTests : IDisposable
{
    readonly TestGame m_game = Yard.Start("......\n######");

    public void Dispose() => m_game.Dispose();

    [Fact]
    public void A_star_fills_its_slot_when_it_arrives_and_a_fourth_has_none()
    {
        GameController.initUIEvent.Raise(4);
        // The level claims four stars, one more than the display has slots for.
        MainModel.levelResult!.maxPoint = 4;
        GameController.UpdatePoint(1, Camera.Main!.Position, 1);
        m_game.Run(seconds: 0.5);
        // The star is still on its way after 0.5 seconds and has landed by 0.9, so the slot must
        // not fill at the pickup.
        Assert.Equal(0, Showing("stars/points", "icon/star"));
        m_game.Run(seconds: 0.4);
        Assert.Equal(1, Showing("stars/points", "icon/star"));

        for (var star = 2; star <= 4; star++)
            GameController.UpdatePoint(1, Camera.Main.Position, -1);
        m_game.Run(seconds: 1);
        Assert.Equal(3, Showing("stars/points", "icon/star"));
        // The fourth star has no slot to land in, and its flying picture must be cleared away all
        // the same.
        Assert.Null(m_game.FindObject("point-temp"));
    }

    [Fact]
    public void A_door_key_shows_after_its_flourish_and_goes_at_once()
    {
        GameController.PickupKey("red");
        GameController.PickupKey("blue");
        Assert.False(Part("door-keys/slot").IsActive);
        m_game.Run(seconds: 1);
        Assert.Equal("X2", m_game.FindObject("door-keys/count")!.Get<Label>()!.Text);
        var slot = Part("door-keys/slot").Get<Widget>()!.ScreenCenter;
        // keyPosition is a world position that must fall within a pixel of the slot once it is
        // projected onto the screen.
        Assert.True(Vector2.Distance(slot, Camera.Main!.WorldToScreen(GamePlayScene.keyPosition)) < 1);

        GameController.RemoveKey("red");
        // With one key left the slot stays, but the count beside it goes.
        Assert.Equal((true, false), (Part("door-keys/slot").IsActive, Part("door-keys/count").IsActive));
        GameController.RemoveKey("blue");
        Assert.False(Part("door-keys/slot").IsActive);
    }

    [Fact]
    public void Every_treasure_key_is_seen_flying_to_its_slot()
    {
        // The second round matters most: the first ends with the slots faded out, and the next key
        // must still fly fully visible.
        for (var found = 1; found <= 2; found++)
        {
            GameController.UpdateKeyTreasure(1, Camera.Main!.Position, 1);
            m_game.Run(seconds: 0.6);
            Assert.Equal(1, m_game.FindObject("key-temp")!.Get<Image>()!.Alpha);
            // While the key is in flight only the earlier ones are in their slots: 0 in the first
            // round, 1 in the second.
            Assert.Equal(found - 1, Showing("treasure-keys/keys", "hud/treasure-key"));
            m_game.Run(seconds: 1.6);
            Assert.Equal(found, Showing("treasure-keys/keys", "hud/treasure-key"));
            Assert.Equal(0, Part("treasure-keys").Get<OpacityGroup>()!.Alpha);
        }
    }

    [Fact]
    public void The_boss_bar_comes_down_drains_and_leaves_with_the_boss_music()
    {
        var health = Part("boss/health").Get<Slider>()!;
        var energy = Part("boss/health/energy");
        // Noted before the pulsing starts, so that the end can prove the scale was restored and
        // not left in mid-pulse.
        var restingScale = energy.LocalScale;
        Assert.False(IsOnScreen());

        GameController.BossAppear(energyBarShow: true);
        GameController.UpdateBossHp(4, 3);
        GameController.SetUpdateBossEnergy(2, 2, loopScale: true);
        // Full energy, 2 of 2, makes the bar pulse, and any change of scale is proof enough.
        m_game.RunUntil(() => energy.LocalScale != restingScale, seconds: 1);
        // Health is given as the maximum and then what is left: 3 of 4 fills 0.75 of the bar.
        Assert.Equal((true, 0.75f), (IsOnScreen(), health.Value));
        Assert.Equal(MusicGame.Boss, m_game.Find<GamePlayScene>()!.MusicGameCurrent);

        GameController.SetUpdateBossEnergy(2, 0, loopScale: true);
        GameController.UpdateBossHp(4, 0);
        m_game.Run(seconds: 1.7);
        Assert.Equal((false, restingScale), (IsOnScreen(), energy.LocalScale));
        Assert.Equal(MusicGame.Normal, m_game.Find<GamePlayScene>()!.MusicGameCurrent);

        // Screen heights grow upwards, so a bar that has been moved out lies at or above
        // Screen.Height.
        bool IsOnScreen() => health.Get<Widget>()!.ScreenCenter.Y < Screen.Height;
    }

    [Fact]
    public void A_power_bar_runs_down_evenly_and_starts_afresh_when_the_power_is_renewed()
    {
        var bar = Part("powers/giant").Get<Slider>()!;
        GameController.OnActiveBigSize(2);
        m_game.Run(seconds: 1);
        // Renewed for 4 seconds with one second of the old power left. One second later 3 of 4
        // remain, hence 0.75; a bar that kept its old end would be empty.
        GameController.OnActiveBigSize(4);
        m_game.Run(seconds: 1);
        Assert.Equal(0.75, bar.Value, tolerance: 0.02);
        GameController.OnDeactiveBigSize();
        Assert.False(bar.Owner.IsActive);
    }

    [Theory]
    [InlineData(3, "b- c+ d boss-snail", "walker-faces/snail", "portraits/any-boss")]
    [InlineData(15, "e- f- g- h- i- boss-tank+", "walker-faces/tank", "walker-faces/tank")]
    public void The_progress_strip_and_the_boss_bar_show_the_level_that_is_played_even_past_the_end(
        int level, string expected, string stripBoss, string barBoss)
    {
        // A strip runs from after one boss to the next. Level 3 is "c", counted from 0, so it
        // shows b to boss-snail. Level 15 is past the 14 entries; the last four, from index 10,
        // repeat, so it becomes 10 + (15 - 10) % 4 = 11, which is boss-tank.
        string[] paths = ["a", "boss-1", "b", "c", "d", "boss-snail", "e", "f", "g", "h", "i", "boss-tank", "j", "boss-turtle"];
        ConfigLoader.instance.config = new()
        {
            worlds = [new() { levels = [.. paths.Select(path => new LevelConfig { levelPath = path })] }],
            bossAvatars = ConfigLoader.instance.config.bossAvatars,
        };
        var nodes = Part("progress/strip/nodes").Children;
        // The yard's own start has already filled the strip, and new nodes come after those. The
        // list is read only once, so it has to reflect children that are added later.
        var ofTheYard = nodes.Count;
        // The second case lies past the catalogue's end, where the levels from the eleventh go round.
        MainModel.InitGameInfo(level, 0, PlayMode.Normal);
        GameController.initUIEvent.Raise(3);
        GameController.ShowProgressLevel();

        var added = nodes.Skip(ofTheYard).Select(node => node.Name["node-".Length..] + MarkOf(node));
        Assert.Equal(expected, string.Join(' ', added));
        Assert.Equal(
            (AssetStore.Find<Sprite>(stripBoss), AssetStore.Find<Sprite>(barBoss)),
            (Part("progress/strip/boss").Get<Image>()!.Sprite, Part("boss/health/portrait").Get<Image>()!.Sprite));
        // The strip is still there after 3 seconds and gone by 3.5.
        m_game.Run(seconds: 3);
        Assert.True(Part("progress/strip").IsActive);
        m_game.Run(seconds: 0.5);
        Assert.False(Part("progress/strip").IsActive);

        // A "+" marks the level being played, a "-" one already passed, and a bare name one still
        // ahead. The hero is looked for first, so his node never gets a "-".
        static string MarkOf(SceneObject node) =>
            node.Find("hero") is not null ? "+" : node.Find("icon")!.IsActive ? "-" : "";
    }

    [Fact]
    public void The_banner_comes_without_fireworks_unless_the_pole_was_grabbed_at_its_top()
    {
        GameController.SetFxWin();
        m_game.Run(seconds: 1);
        Assert.Equal(Vector2.One, m_game.FindObject("hud/banner")!.LocalScale);
        // No pole was grabbed in this level, so the banner has to come alone.
        Assert.Null(m_game.FindObject("hud/fireworks"));
    }

    /// <summary>
    /// Also reaches parts that are switched off, which the tests need in order to assert that
    /// something is inactive.
    /// </summary>
    SceneObject Part(string path) => m_game.FindObject("hud/display")!.Find(path)!;

    /// <summary>
    /// Slots exist whether filled or not, so filled ones are told apart by their picture.
    /// </summary>
    int Showing(string slots, string sprite) =>
        Part(slots).Children.Count(slot => slot.Get<Image>()!.Sprite == AssetStore.Find<Sprite>(sprite));
}
