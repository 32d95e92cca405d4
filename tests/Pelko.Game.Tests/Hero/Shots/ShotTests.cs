/*
 * Checks how the hero's shots fly, bounce, hit and disappear. Two tests fire with the key, which
 * needs the Fire power; the others use Launch, which spawns a shot from its template and so
 * depends on neither power nor coins. The tests then run the game for a set time or until a
 * condition holds, and look at the shot, the monsters and the crates that remain.
 */
namespace Pelko.Game.Tests.Hero;

public class ShotTests
{
    [Fact]
    public void A_fireball_hops_along_floors_and_slopes_and_bursts_at_a_wall()
    {
        using var game = Yard.Start(PlayerPowerStage.Fire, """
            ..............#
            ..............#
            ..............#
            .P....../######
            ###############
            """);
        game.Tap(Key.S);
        game.RunUntil(() => game.FindObject("ember-burst") is not null, seconds: 2);
        // The shot can still be found when its burst appears, so the place of impact can be
        // measured. Both must be gone 1.1 s later.
        var shot = game.Find<ObjPlayerBulletFire>()!;
        Assert.Equal(113.7f, shot.Position.X, 0.2f);
        game.Run(1.1);
        Assert.False(shot.Exists());
        Assert.Null(game.FindObject("ember-burst"));
    }

    /// <summary>
    /// Two monsters stand in front of two crates. The first three shots stop at the first monster,
    /// the potion itself kills none, and the rock goes through both monsters and breaks one crate.
    /// </summary>
    [Theory]
    [InlineData("hero-fireball", 1, 2)]
    [InlineData("hero-shuriken", 1, 2)]
    [InlineData("hero-banana", 1, 2)]
    [InlineData("hero-gold-potion", 0, 2)]
    [InlineData("thrown-rock", 2, 1)]
    public void Each_shot_fells_and_breaks_what_it_should(string template, int felled, int cratesLeft)
    {
        using var game = Yard.Start("""
            ...........#
            .P...m.m.BB#
            ############
            """);
        var monsters = game.FindAll<ObjMonster>();
        var dead = 0;
        // Deaths are counted through the event, on a list taken before the launch, so the count
        // does not depend on whether a dead monster is still in the scene.
        monsters.ForEach(monster => monster.onDead.Add(() => dead++));
        Launch(game, template, DirectionX.Right);
        game.Run(2);
        Assert.Equal((felled, cratesLeft), (dead, game.FindAll<ObjBlock>().Count));
    }

    [Fact]
    public void A_fireball_glances_off_a_monster_that_shots_cannot_kill()
    {
        using var game = Yard.Start(PlayerPowerStage.Fire, """
            area: meadow
            sections:
              - name: yard
                grid: |
                  .P..............
                  ################
                objects:
                  - { template: mushroom, at: [8, 1], ObjMonsterMushroom: { bulletDead: false } }
            """);
        game.Tap(Key.S);
        // A missing shot makes this comparison false, so only a shot that is still flying, thrown
        // up above 4 by the monster, meets the condition.
        game.RunUntil(() => game.Find<ObjPlayerBulletFire>()?.Position.Y > 4, seconds: 1.5);
        game.RunUntil(() => game.Find<ObjPlayerBulletFire>() is null, seconds: 2);
        Assert.False(game.Find<ObjMonster>()!.Dead);
    }

    [Fact]
    public void A_potion_lets_out_its_cloud_where_it_lands()
    {
        using var game = Yard.Start("""
            .P............
            ##############
            """);
        var potion = Launch(game, "hero-gold-potion", DirectionX.Right);
        game.RunUntil(() => game.Find<ObjGoldPotion>() is not null, seconds: 1.5);
        var landing = potion.Position;
        // The potion must lie still for 4.5 s after landing and be gone within one second more.
        game.Run(4.5);
        Assert.Equal(landing, potion.Position);
        game.RunUntil(() => !potion.Exists(), seconds: 1);
    }

    [Theory]
    [InlineData("hero-fireball", DirectionX.Left)]
    [InlineData("hero-fireball", DirectionX.Right)]
    [InlineData("thrown-rock", DirectionX.Left)]
    [InlineData("thrown-rock", DirectionX.Right)]
    public void A_shot_spins_the_way_it_flies(string template, DirectionX dir)
    {
        using var game = Yard.Start("""
            .....P.....
            ###########
            """);
        var shot = Launch(game, template, dir);
        game.Run(0.1);
        Assert.Equal(dir, DirectionX.Of(shot.Position.X - game.Hero.Position.X));
        // A positive rotation turns counterclockwise, while something rolling to the right turns
        // clockwise. The minus sign therefore makes the spin comparable with the direction of
        // flight.
        Assert.Equal(dir, DirectionX.Of(-shot.Find("renderer")!.LocalRotation));
    }

    /// <summary>
    /// A shot without a direction is removed at once, and one that flies is removed after 10 s.
    /// </summary>
    [Theory]
    [InlineData(DirectionX.None, 0)]
    [InlineData(DirectionX.Right, 10)]
    public void A_shot_that_hits_nothing_is_removed(DirectionX dir, double seconds)
    {
        using var game = Yard.Start("""
            .P..
            ####
            """);
        var start = Clock.Time;
        var shot = Launch(game, "hero-fireball", dir);
        // Moves the shot far outside the four-cell yard, so that only its age can end it.
        shot.Position += new Vector2(100, 0);
        game.RunUntil(() => !shot.Exists(), seconds: 11);
        Assert.Equal(seconds, Clock.Time - start, 0.1);
    }

    /// <summary>
    /// Spawns a shot slightly above the hero's position, under the same parent as the hero. SetInit
    /// comes before SetActive so that the shot has its direction by the time it is made active.
    /// </summary>
    static SceneObject Launch(TestGame game, string template, DirectionX dir)
    {
        var shot = game.Spawn(template, game.Hero.Position + new Vector2(0, 0.6f), game.Hero.Owner.Parent);
        shot.Get<ObjPlayerBullet>()!.SetInit(dir);
        shot.SetActive(true);
        return shot;
    }
}
