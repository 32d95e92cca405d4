/*
 * Crosses each monster in a table with six kinds of encounter and checks the first visible result,
 * the removal of the dead and the score. A test starts the monster far from the hero, Wake brings
 * him near, Begin sets the encounter going and Watch runs the frames and names the outcome. A
 * second test drops the hero on the edges of each monster that may be stomped, and a third checks
 * the gravity of gilded ones. The hero's power is static state, and Grow stands for unhurt
 * throughout.
 */
using static Pelko.Game.Tests.Monsters.MonsterEncounterTests.Outcome;

namespace Pelko.Game.Tests.Monsters;

/// <summary>Meets every monster in every way. A new monster needs only its row.</summary>
public class MonsterEncounterTests
{
    public enum Outcome
    {
        Nothing,
        Hurts,
        Flattened,
        Flung,
        Gilded,
        Hides,
        LosesWings,
        Vanishes,
    }

    /// <summary>
    /// The order is that of the columns in s_table, since an outcome's index is cast to this type.
    /// The third entry for ember, Nothing, therefore belongs to Shot. Moving a member here means
    /// moving that column in every row.
    /// </summary>
    public enum Encounter
    {
        Stomp,
        SideTouch,
        Shot,
        ThrownObject,
        Star,
        GoldPotion,
    }

    /// <summary>The template, and an outcome for each encounter in their order.</summary>
    static readonly (string Monster, Outcome[] Outcomes)[] s_table =
    [
        ("bee", [Flung, Hurts, Flung, Flung, Flung, Gilded]),
        ("fish-fly", [Flung, Hurts, Flung, Flung, Flung, Gilded]),
        ("ember", [Flung, Hurts, Nothing, Flung, Flung, Gilded]),
        ("octopus", [Flung, Hurts, Flung, Flung, Flung, Nothing]),
        ("puffer-fish", [Flung, Hurts, Nothing, Flung, Flung, Gilded]),
        ("shark", [Flung, Hurts, Nothing, Flung, Flung, Nothing]),
        ("squid", [Flung, Hurts, Flung, Flung, Flung, Gilded]),
        ("ghost", [Flung, Hurts, Nothing, Nothing, Flung, Gilded]),
        ("plant", [Vanishes, Hurts, Vanishes, Vanishes, Vanishes, Gilded]),
        ("plant-fly", [Nothing, Hurts, Nothing, Nothing, Nothing, Nothing]),
        ("spider", [Flattened, Hurts, Flung, Flung, Flattened, Gilded]),
        ("alien", [Flattened, Hurts, Flattened, Flattened, Flattened, Nothing]),
        ("mushroom", [Flattened, Hurts, Flung, Flung, Flung, Gilded]),
        ("crab", [Flattened, Hurts, Flung, Flung, Flung, Gilded]),
        ("hedgehog", [Flattened, Hurts, Flung, Flung, Flung, Gilded]),
        ("monkey", [Flattened, Hurts, Flung, Flung, Flung, Nothing]),
        ("dummy", [Nothing, Nothing, Flung, Flung, Nothing, Nothing]),
        ("snail", [Hides, Hurts, Flung, Flung, Flung, Gilded]),
        ("winged-snail", [LosesWings, Hurts, Flung, Flung, Flung, Gilded]),
        ("turtle", [Hides, Hurts, Nothing, Flung, Flung, Nothing]),
        ("ram-turtle", [Hides, Hurts, Nothing, Flung, Flung, Nothing]),
        ("skeleton-turtle", [Hides, Hurts, Nothing, Flung, Flung, Nothing]),
    ];

    /// <summary>
    /// Flattens the table to one case for each monster and encounter, so 22 rows of six give 132
    /// cases.
    /// </summary>
    public static TheoryData<string, Encounter, Outcome> Encounters =>
        new(s_table.SelectMany(row => row.Outcomes.Select((outcome, i) => (row.Monster, (Encounter)i, outcome))));

    /// <summary>
    /// Leaves out monsters that would hurt a hero coming down on them. Those with Nothing under
    /// Stomp stay in, since the hero must bounce off them too.
    /// </summary>
    public static TheoryData<string> Stompable =>
        new(s_table.Where(row => row.Outcomes[(int)Encounter.Stomp] is not Hurts).Select(row => row.Monster));

    [Theory]
    [MemberData(nameof(Encounters))]
    public void An_encounter_ends_as_the_table_says(string template, Encounter encounter, Outcome expected)
    {
        using var game = MonsterYard.Start(template, distance: 30, WithinReach(template));
        var monster = game.Monster;
        Wake(game, monster);

        Begin(encounter, game, monster);

        Assert.Equal(expected, Watch(game, monster));
        // A dead monster may stay visible for a moment while it falls or lies flat, but it must be
        // removed within 1.5 seconds.
        if (monster.Dead)
            game.RunUntil(() => !monster.Exists(), seconds: 1.5);
        // The score follows Dead and not the outcome: a kill pays 100 once, and a monster that is
        // still alive pays nothing.
        Assert.Equal(monster.Dead ? 100 : 0, MainModel.totalScoreOfALevel);
    }

    [Theory]
    [MemberData(nameof(Stompable))]
    public void A_hero_who_comes_down_anywhere_on_a_monster_bounces_off_unhurt(string template)
    {
        foreach (var side in new[] { -1, 1 })
        {
            // Each side is tried with a slow and a fast fall, each in a new game, because a
            // monster that was hit is no longer in its first state.
            foreach (var speed in new[] { 4, 25 })
            {
                using var game = MonsterYard.Start(template, distance: 30, WithinReach(template));
                var monster = game.Monster;
                Wake(game, monster);
                // The distance between the centres at which the two boxes just touch. Widths of 1
                // and 0.8 give 0.9.
                var reach = (monster.ColliderMain!.Bounds.Size.X + game.Hero.MainCollider.Bounds.Size.X) / 2;

                // A monster that walks away from under the hero must not be missed altogether.
                var toehold = side == monster.FaceDir.Sign ? 0.01f : 0.15f;
                // The sign of side picks the edge. With a reach of 0.9 the hero lands 0.89 from
                // the centre on the side the monster faces and 0.75 on the other.
                game.DropHeroOn(monster, side * (reach - toehold), speed);

                game.RunUntil(() => game.Hero.Body.VelocityY > 5, seconds: 0.3);
                // The bounce alone does not prove him unhurt, so a little more time lets a late
                // touch take effect before his power is read.
                game.Run(seconds: 0.2);
                Assert.Equal(PlayerPowerStage.Grow, ObjPlayerController.PlayerPower);
            }
        }
    }

    [Theory]
    [InlineData("ghost", 4)]
    [InlineData("puffer-fish", 0.5f)]
    [InlineData("bee", 0.1f)]
    public void A_statue_takes_the_gravity_of_its_kind(string template, float gravity)
    {
        using var game = MonsterYard.Start(template, distance: 30);
        // Gravity is read right after the change and with no frames run, so the value must be set
        // by the call itself.
        Assert.True(game.Monster.SetTurnGold());
        Assert.Equal(gravity, game.Monster.Get<Body>()!.GravityScale);
    }

    /// <summary>Keeps those that hide or hang at the hero's level.</summary>
    static string WithinReach(string template) => template switch
    {
        "plant" => ", children: { monster: { at: 0, ObjMonsterPlant: { timeHide: 60 } } }",
        "plant-fly" =>
            ", children: { launch: { at: [0, 0.5] }, launch/monster: { ObjMonsterPlantFly: { delay: 60 } } }",
        "spider" => ", sits: [0.5, 1.5], ObjMonsterSpiderUD: { distance: 0 }",
        _ => "",
    };

    /// <summary>Brings the hero to six tiles in front of the monster, which has not moved until then.</summary>
    static void Wake(TestGame game, ObjMonster monster)
    {
        // Only X changes, so the hero keeps his height. He ends up to the left of the monster,
        // which is why Begin walks him and fires to the right.
        game.Hero.Position = game.Hero.Position with { X = monster.Position.X - 6 };
        game.RunFrames(5);
    }

    static void Begin(Encounter encounter, TestGame game, ObjMonster monster)
    {
        switch (encounter)
        {
            case Encounter.Stomp:
                game.DropHeroOn(monster);
                break;
            case Encounter.SideTouch:
                game.Press(Key.Right);
                break;
            case Encounter.Star:
                // The star is given before he sets off, so it already works when he touches the
                // monster. Otherwise this is the same walk as SideTouch.
                game.Hero.SetPlayerItem(ItemType.Star, 10, null);
                game.Press(Key.Right);
                break;
            case Encounter.Shot:
                Launch(game, "hero-fireball", monster);
                break;
            case Encounter.ThrownObject:
                Launch(game, "thrown-rock", monster);
                break;
            case Encounter.GoldPotion:
                Launch(game, "hero-gold-potion", monster);
                break;
        }
    }

    static void Launch(TestGame game, string template, ObjMonster target)
    {
        var box = target.ColliderMain!.Bounds;
        // Places the shot 0.7 left of the box and a little above its middle. A box 1 wide centred
        // on (10, 1) gives (8.8, 1.1), close enough to hit almost at once.
        var shot = game.Spawn(template, box.Center + new Vector2(-box.Size.X / 2 - 0.7f, 0.1f));
        // The direction is set before the shot is made active, so it has one from its first active
        // frame.
        shot.Get<ObjPlayerBullet>()!.SetInit(DirectionX.Right);
        shot.SetActive(true);
    }

    /// <summary>The first thing that a player would see happen within a second.</summary>
    static Outcome Watch(TestGame game, ObjMonster monster)
    {
        for (var frame = 0; frame < 60; frame++)
        {
            game.RunFrames(1);
            // Harm to the hero is looked for first, so it decides the outcome even if the monster
            // changes in the same frame.
            if (ObjPlayerController.PlayerPower != PlayerPowerStage.Grow)
                return Hurts;
            // Checked before the monster's state is read, so one removed without a visible death
            // counts as Vanishes.
            if (!monster.Exists())
                return Vanishes;
            // Both outcomes are deaths. A body still simulated and rising faster than 10 was
            // flung, and any other dead monster counts as flattened.
            if (monster.Dead)
                return monster.Get<Body>() is { Simulated: true, VelocityY: > 10 } ? Flung : Flattened;
            if (monster.Rig?.Skin == "2")
                return Gilded;
            if (monster.Body == ObjMonster.BodyStageType.Hide)
                return Hides;
            // A winged snail that lost its wings is still alive, so the change shows only in its
            // animation, which is no longer "up".
            if (monster is ObjMonsterSnailFly && monster.Rig!.Current()!.Name != "up")
                return LosesWings;
        }

        // Reached after 60 frames without a visible change, so Nothing means nothing within that
        // second.
        return Nothing;
    }
}
