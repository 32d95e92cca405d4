/*
 * Tests walking monsters: how they die, turn, attack, split, pay out as gold and behave in the
 * arena. Monsters are woken, gilded, killed or struck by direct calls where the effect itself is
 * at issue, and met by the hero through key presses where contact matters. Score, coins and the
 * hero's power stage are static, and exact totals there serve to catch a death or reward that is
 * counted twice. CountBurrs is the helper for monsters that throw.
 */
using Stage = Pelko.Game.Monsters.ObjMonster.BodyStageType;

namespace Pelko.Game.Tests.Monsters;

public class WalkerTests
{
    [Theory]
    [InlineData("mushroom")]
    [InlineData("hedgehog")]
    [InlineData("monkey")]
    [InlineData("dummy")]
    [InlineData("snail")]
    [InlineData("winged-snail")]
    public void A_corpse_cannot_be_woken_gilded_or_killed_again(string template)
    {
        using var game = MonsterYard.Start(template, distance: 8);
        var monster = game.Monster;
        monster.SetDead(game.Hero.Owner, stunX: false, stunUp: false);

        // Each of these calls would do something to a living monster: wake it, gild it, split or
        // kill it, or score again. On a corpse they must have no effect.
        monster.OnActive();
        Assert.False(monster.SetTurnGold());
        monster.OnMonkeyPunchKillBehaviour(isClearMap: false);
        monster.SetDeadBullet(game.Hero.Owner);

        game.Run(seconds: 1.5);
        Assert.Null(game.Find<ObjMonster>());
        Assert.Null(game.Find<ObjMonsterMonkeyBullet>());
        // One death gives 100; a second one counted by the wave or the bullet would make it more.
        Assert.Equal(100, MainModel.totalScoreOfALevel);
    }

    [Theory]
    [InlineData("mushroom")]
    [InlineData("crab")]
    [InlineData("hedgehog")]
    [InlineData("snail")]
    public void A_walker_that_hurts_a_hero_against_a_wall_leaves_him_free_when_his_blink_ends(string template)
    {
        // The wall is two tiles to the hero's left and the walker comes from the right, so he
        // can't be pushed out of its way.
        using var game = Yard.Start(PlayerPowerStage.Grow, $$"""
            area: meadow
            sections:
              - name: yard
                grid: |
                  #.......................................
                  #.......................................
                  #.P.....................................
                  ########################################
                objects:
                  - { template: {{template}}, at: [6, 1] }
            """);

        game.RunUntil(() => ObjPlayerController.PlayerPower == PlayerPowerStage.None, seconds: 3);
        // Outlasts the blink. The hero has no power stage left, so a walker still on top of him
        // would kill him as soon as the protection ends.
        game.Run(seconds: 3.5);
        Assert.False(game.Hero.Dead);

        var place = game.Hero.Position.X;
        game.Hold(Key.Right, seconds: 0.4);
        // Being alive isn't enough: he must also be able to walk off, with nothing blocking him.
        Assert.True(game.Hero.Position.X > place + 1);
        Assert.False(game.Hero.Dead);
    }

    [Fact]
    public void A_walker_that_comes_upon_a_blinking_hero_turns_away_too()
    {
        using var game = MonsterYard.Start("mushroom", distance: 4);
        // Starts the blink without any contact, so the mushroom meets a hero who is already
        // protected.
        game.Hero.SetPlayerHurt(null);
        var mushroom = game.Monster;

        game.RunUntil(() => mushroom.FaceDir == DirectionX.Right, seconds: 3);
        // Still protected at the moment of the turn, so it was not an ordinary hit that turned the
        // mushroom. The three seconds that follow run past the end of the blink.
        Assert.True(game.Hero.Protected);
        game.Run(seconds: 3);
        Assert.False(game.Hero.Dead);
    }

    [Fact]
    public void A_blinking_hero_walks_through_a_monster_that_stands_in_his_way()
    {
        using var game = MonsterYard.Start("mushroom", distance: 3, ", ObjMonsterMushroom: { move: 0 }");
        var mushroom = game.Monster;

        game.Press(Key.Right);
        game.RunUntil(() => game.Hero.Position.X > mushroom.Position.X + 1, seconds: 2);

        // The lost power shows that he did touch the mushroom and didn't jump or slip past it; the
        // protection shows that he got through within the same blink.
        Assert.Equal(PlayerPowerStage.None, ObjPlayerController.PlayerPower);
        Assert.True(game.Hero.Protected);
    }

    [Fact]
    public void A_stomped_dummy_flashes_and_walks_on()
    {
        using var game = MonsterYard.Start("dummy", distance: 10);
        var dummy = game.Monster;

        // The hero is left four tiles to the left, the way the dummy walks. One second is too
        // short for them to meet but long enough to see it move more than a tile.
        game.StompAndStandBack(dummy);
        Assert.Equal(Color.White, dummy.Rig!.Flash);
        var place = dummy.Position.X;
        game.Run(seconds: 1);

        Assert.True(dummy.Position.X < place - 1);
        Assert.Equal(0, MainModel.totalScoreOfALevel);
    }

    [Fact]
    public void A_golden_monster_stands_still_and_pays_fifty_coins_to_the_touch()
    {
        using var game = MonsterYard.Start("crab", distance: 6);
        var crab = game.Monster;
        crab.SetTurnGold();
        var place = crab.Position.X;
        game.Run(seconds: 0.5);
        Assert.Equal(place, crab.Position.X, tolerance: 0.01f);

        game.Press(Key.Right);
        game.RunUntil(() => crab.Dead, seconds: 2);
        // Long enough for the corpse to fly more than two tiles, short enough for the coin texts
        // to be still on show.
        game.Run(seconds: 0.35);

        Assert.True(crab.Position.X > place + 2);
        // Four texts of +5 make only 20, while the total is already 50: the coins are credited
        // without waiting for their texts.
        Assert.Equal(4, game.FindAll<WorldText>().Count(text => text.Text == "+5"));
        Assert.Equal(50, CoinController.CoinInGameCollect);
        Assert.Equal(PlayerPowerStage.Grow, ObjPlayerController.PlayerPower);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Waves_split_a_mushroom_once_and_then_kill_its_halves(bool golden)
    {
        using var game = MonsterYard.Start("mushroom", 12, ", ObjMonsterMushroom: { isUseActiveZone: false }");
        var mushroom = game.Monster;
        if (golden)
            mushroom.SetTurnGold();

        mushroom.OnMonkeyPunchKillBehaviour(isClearMap: false);
        // The second wave hits before the first has finished with the mushroom. It must neither
        // kill it for more points nor bring out another pair.
        mushroom.OnMonkeyPunchKillBehaviour(isClearMap: false);
        game.RunUntil(() => !mushroom.Exists(), seconds: 1.5);

        var halves = game.FindAll<ObjMonster>();
        // The halves mirror each other, one drawn with scale 1 and the other with -1. The
        // comparison also fixes their number and their order.
        Assert.Equal([1f, -1f], halves.Select(half => half.Renderer.LocalScale.X));
        halves.ForEach(half => half.OnMonkeyPunchKillBehaviour(isClearMap: false));
        game.Run(seconds: 1.2);
        Assert.Null(game.Find<ObjMonster>());
        // The mushroom and its two halves give 100 each, golden or not.
        Assert.Equal(300, MainModel.totalScoreOfALevel);
    }

    [Fact]
    public void A_hedgehog_stops_at_the_sight_of_the_hero_and_charges_only_once()
    {
        using var game = MonsterYard.Start("hedgehog", distance: 12);
        var hog = game.Monster;

        game.RunUntil(() => hog.Body == Stage.Idle, seconds: 4);
        var seenAt = hog.Position.X;
        Assert.InRange(seenAt - game.Hero.Position.X, 4, 5.5f);
        // Takes the hero out of the charge's way. He is now 9 to 10.5 tiles off, and a charge of 3
        // to 4.2 leaves at least 4.8, so the hedgehog has to come near him a second time.
        game.Hero.Position -= new Vector2(5, 0);

        game.RunUntil(() => hog.Body == Stage.Attack, seconds: 1);
        Assert.Equal(seenAt, hog.Position.X, tolerance: 0.4f);
        game.RunUntil(() => hog.Body == Stage.Move, seconds: 1.5);
        Assert.InRange(seenAt - hog.Position.X, 3, 4.2f);

        game.RunUntil(() => hog.Position.X - game.Hero.Position.X < 2, seconds: 2);
        // It has come within two tiles, well inside the range at which it first stopped, and yet
        // keeps walking.
        Assert.Equal(Stage.Move, hog.Body);
    }

    [Fact]
    public void A_monkey_throws_pairs_at_a_hero_in_front_until_he_reaches_the_flag()
    {
        using var game = MonsterYard.Start("monkey", 9, ", ObjMonsterMonkey: { move: 0, faceDir: Right }");
        var monkey = game.Monster;
        // The repeated waking must not start a second round of throws; the count of two further
        // down would become four.
        monkey.OnActive();
        monkey.OnActive();
        // The hero is on the left and the monkey looks right, so it has no target until it is
        // flipped.
        Assert.Equal(0, CountBurrs(game, seconds: 2));

        monkey.SetRendererDirChangeByFlip();
        Assert.Equal(2, CountBurrs(game, seconds: 2.7));
        // Both burrs are gone by now, so the count after the flag can't include old ones.
        Assert.Null(game.Find<ObjMonsterMonkeyBullet>());

        GameController.SetPlayerFlag();
        Assert.Equal(0, CountBurrs(game, seconds: 3));
    }

    [Fact]
    public void A_burr_hurts_the_hero_and_spares_the_monkey()
    {
        using var game = MonsterYard.Start("monkey", 4, ", ObjMonsterMonkey: { move: 0 }");

        game.RunUntil(() => ObjPlayerController.PlayerPower == PlayerPowerStage.None, seconds: 20);

        Assert.False(game.Monster.Dead);
    }

    [Theory]
    [InlineData("mushroom", 2)]
    [InlineData("crab", 1.5f)]
    [InlineData("monkey", 3)]
    public void In_the_arena_a_walker_pauses_and_sets_off_at_its_own_share_of_the_pace(string template, float speed)
    {
        using var game = MonsterYard.Start("mushroom", distance: 30);
        // Set before Spawn, so that the monster comes into being under the arena's rules.
        MainModel.isMonkeyPunchMode = true;
        var monster = game.Spawn(template, new(130, 1.02f)).Get<ObjMonster>()!;
        // The same base pace of 1.5 gives 2 for the mushroom (four thirds), 1.5 for the crab (the
        // whole) and 3 for the monkey (double).
        monster.SetObjSpeed(1.5f);

        game.Run(seconds: 0.4);
        // The pause still holds at 0.4 seconds and is over at 0.7, when the speed is negative,
        // that is, to the left.
        Assert.Equal(130, monster.Position.X, tolerance: 0.01f);
        game.Run(seconds: 0.3);
        Assert.Equal(-speed, monster.Get<Body>()!.VelocityX, tolerance: 0.01f);
    }

    [Theory]
    [InlineData("0")]
    [InlineData("[-1, 1]")]
    public void A_monster_that_starts_mirrored_or_at_no_size_keeps_its_weight(string scale)
    {
        using var game = MonsterYard.Start("mushroom", 30, $", scale: {scale}");

        // A mass worked out from the scaled size would be zero at scale 0 and could turn negative
        // when mirrored.
        Assert.Equal(10, game.Monster.Get<Body>()!.Mass);
    }

    [Fact]
    public void A_monster_let_out_of_hiding_wakes_and_can_be_stomped()
    {
        using var game = MonsterYard.Start("mushroom", distance: 30);
        var monster = game.Monster;
        monster.SetHide();
        // The hero comes near while the monster is hidden, so showing it has to wake it without a
        // new approach.
        game.Hero.Position = monster.Position - new Vector2(4, 0);
        game.Run(seconds: 0.2);

        monster.SetShow();
        game.RunUntil(() => monster.Body == Stage.Move, seconds: 0.2);
        game.DropHeroOn(monster);

        game.RunUntil(() => monster.Dead, seconds: 0.3);
    }

    [Theory]
    [InlineData(true, 0, 0, 0)]
    [InlineData(false, 100, 50, 1)]
    public void A_golden_monster_that_a_pet_eats_goes_at_once_and_leaves_nothing(
        bool eaten, int score, int coins, int puffs)
    {
        using var game = MonsterYard.Start("crab", distance: 30);
        var crab = game.Monster;
        crab.SetTurnGold();
        var deaths = 0;
        // Counts the calls, since both ways of dying must report the death exactly once.
        crab.onDead.Add(() => deaths++);

        if (eaten)
            crab.SetDeadDisapear();
        else
            crab.SetDead(crab.Owner, stunX: false, stunUp: true);
        game.RunFrames(1);
        // One frame separates the two cases: the eaten crab is already gone, the killed one is
        // still there as a corpse.
        Assert.Equal(eaten, !crab.Exists());
        game.Run(seconds: 1.2);

        Assert.False(crab.Exists());
        Assert.Equal(1, deaths);
        Assert.Equal(score, MainModel.totalScoreOfALevel);
        Assert.Equal(coins, CoinController.CoinInGameCollect);
        // The puff of dust belongs to an ordinary death; a crab that was eaten leaves neither
        // dust, score nor coins.
        Assert.Equal(puffs, game.FindAll<Particles>().Count(dust => dust.Owner.Name == "dust"));
    }

    static int CountBurrs(TestGame game, double seconds)
    {
        // A burr in flight turns up in several samples. The set keeps each object once, so the
        // result is the number of burrs and not of sightings.
        HashSet<ObjMonsterMonkeyBullet> seen = [];
        for (var elapsed = 0.0; elapsed < seconds; elapsed += 0.1)
        {
            game.Run(seconds: 0.1);
            seen.UnionWith(game.FindAll<ObjMonsterMonkeyBullet>());
        }

        return seen.Count;
    }
}
