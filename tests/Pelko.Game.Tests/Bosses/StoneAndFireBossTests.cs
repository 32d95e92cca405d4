/*
 * Tests the rock, lava and turtle bosses, and the shock wave that spreads over the ground. The
 * boss tests call Fight, which places a boss with the given settings and returns once the fight
 * has begun, then read the boss's animation through Pose. The shock wave has a small map of its
 * own and no boss. Several checks are waits with a time limit, so the seconds given to RunUntil
 * are part of what is tested.
 */
using static Pelko.Game.Bosses.ObjBoss;

namespace Pelko.Game.Tests.Bosses;

public class StoneAndFireBossTests
{
    /// <summary>
    /// The rows stand out of order on purpose, with 30 before 60. After the same two stomps the
    /// rock plays the pose of one row and the lava boss that of another, which shows whether the
    /// table was sorted first.
    /// </summary>
    const string UnsortedTable = """
        actionHealth: [{ health: 100 }, { health: 30 }, { health: 60, action: Action02 }]
        """;

    [Theory]
    [InlineData("rock-boss", $"ObjBossRock: {{ {UnsortedTable} }}", 1, "walk")]
    [InlineData("rock-boss", $"ObjBossRock: {{ {UnsortedTable} }}", 2, "hand")]
    [InlineData("rock-boss", $"ObjBossRock: {{ {UnsortedTable} }}", 4, "walk")]
    [InlineData("rock-boss", "ObjBossRock: { actionHealth: [] }", 2, "walk")]
    [InlineData("lava-boss", $"ObjectBossLava: {{ {UnsortedTable} }}", 2, "attack_1")]
    [InlineData("lava-boss", $"ObjectBossLava: {{ {UnsortedTable} }}", 4, "attack_3")]
    public void Health_chooses_the_attack_from_a_table_that_only_the_rock_sorts(
        string template, string settings, int stomps, string attack)
    {
        using var game = Fight(template, settings, out var boss);
        // Fight returns while the boss is still idle, so these stomps lower its health before it
        // picks an attack. The first pose other than idle is then the choice made at that health.
        for (var i = 0; i < stomps; i++)
            boss.SetHurt(BodyHurtType.Bonk);
        game.RunUntil(() => Pose(boss) != "idle", seconds: 5);
        Assert.Equal(attack, Pose(boss));
    }

    /// <summary>
    /// The count is the number of further waves, so 0 gives the first wave alone and 3 gives four.
    /// A count of -1 is not used up, and only the wall ends the spread: the first wave is in column
    /// 3 and the wall in column 12, which leaves the nine columns 3 to 11.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(3, 4)]
    [InlineData(-1, 9)]
    public void A_shock_wave_spreads_until_its_count_is_used_up_or_a_wall_is_in_reach(int count, int waves)
    {
        using var game = Yard.Start($$"""
            area: meadow
            legend:
              z: { template: rock-wave, sits: middle, ObjDustEnergy: { spawmLoop: {{count}} } }
            sections:
              - name: floor
                grid: |
                  .P.z........#.
                  ##############
            """);
        // Waves vanish while others appear, so the set gathers each one by identity after every
        // frame. Counting at the end would find none, as the run stops when no wave is left.
        HashSet<ObjDustEnergy> seen = [];
        game.AfterFrame += () => seen.UnionWith(game.FindAll<ObjDustEnergy>());
        game.Find<ObjDustEnergy>()!.SetStart(DirectionX.Right);
        game.RunUntil(() => game.Find<ObjDustEnergy>() is null, seconds: 4);
        Assert.Equal(waves, seen.Count);
    }

    /// <summary>
    /// A table with one row leaves the boss no other choice than Action02. The hero gets no input,
    /// so a death within the seven seconds means that the stone was aimed at where he stands.
    /// </summary>
    [Theory]
    [InlineData("rock-boss", "ObjBossRock")]
    [InlineData("lava-boss", "ObjectBossLava")]
    public void The_aimed_stone_hits_a_hero_who_stands_still(string template, string component)
    {
        using var game = Fight(template, $"{component}: {{ actionHealth: [{{ action: Action02 }}] }}", out _);
        game.RunUntil(() => game.Seen.Deaths > 0, seconds: 7);
    }

    [Fact]
    public void A_smash_with_both_fists_ends_the_cycle_in_a_whole_stun()
    {
        // Moves the right fist's smash to the left so that both fists come down together.
        const string fistsTogether = """
            children: { smash-right: { at: [-3.2, 0] } }
            """;
        using var game = Fight("lava-boss", fistsTogether, out var boss);
        game.Hero.SetVisible(30);
        game.RunUntil(() => Pose(boss) == "attack_1", seconds: 5);
        game.Run(1.7);
        // Thirty samples, 0.1 seconds apart, cover three seconds. The boss must be weak and
        // stunned in each, so a stun that is cut short or restarted through another pose fails
        // here.
        for (var i = 0; i < 30; i++)
        {
            Assert.Equal((BodyStageType.Weak, "stun"), (boss.Body, Pose(boss)));
            game.Run(0.1);
        }
        Assert.Null(boss.GetInChildren<Rig>()!.Current(1));
    }

    /// <summary>
    /// The debug log serves as the record of the cycle. With 2Count at 2 the second attack counts
    /// down from (2/2) to (1/2), and with 3Limit at 4 the charge reaches four units left of home,
    /// although dir is Right.
    /// </summary>
    [Fact]
    public void The_turtle_fires_charges_to_the_left_and_back_and_does_it_all_again()
    {
        string[] cycle =
        [
            "========== Boss Attack 1 Start!!", "Boss Attack [1]!!", "========== Boss Attack 2 Start!!",
            "Boss Attack [2]!! (2/2)!!", "Boss Attack [2]!! (1/2)!!", "========== Boss Attack 3 Start!!",
            "========== Boss Stun Start!!", "========== Boss Dizzy Start!!", "========== Boss Awake!!",
            "========== Boss Reset!!",
        ];
        using var game = Fight("turtle-boss", "ObjBossTurtle: { 2Count: 2, 3Limit: 4, dir: Right }", out var boss);
        game.Hero.SetVisible(60);
        var (home, leftmost) = (boss.Position.X, boss.Position.X);
        // By the end of the cycle the turtle is home again, so its farthest point has to be caught
        // frame by frame.
        game.AfterFrame += () => leftmost = Math.Min(leftmost, boss.Position.X);

        // Two cycles of ten lines make twenty. The second one shows that the reset leaves nothing
        // behind that changes the next round.
        game.RunUntil(() => Lines().Count() == 2 * cycle.Length, seconds: 60);
        Assert.Equal([.. cycle, .. cycle], Lines());
        Assert.Equal(home - 4, leftmost, 0.1f);
        Assert.Equal(home, boss.Position.X, 0.1f);

        // Keeps only the debug lines about the boss and drops what stands before the text. Any new
        // debug line with "Boss " in it would enter the list and break the comparison.
        IEnumerable<string> Lines() => game.Messages
            .Where(line => line.Contains("[Debug]") && line.Contains("Boss "))
            .Select(line => line.Split("[Debug] ")[1]);
    }

    static string? Pose(ObjBoss boss) => boss.GetInChildren<Rig>()!.Current()?.Name;

    /// <summary>Returns as the health bar appears, before the boss has chosen its first attack.</summary>
    static TestGame Fight(string template, string settings, out ObjBoss boss)
    {
        // With two dollar signs, only double braces are filled in and single ones stay in the map
        // text. The trigger zone is ten columns from the hero, so he does not set it off by
        // standing there.
        var game = Yard.Start($$"""
            area: meadow
            legend:
              Z: { template: {{template}}, {{settings}} }
              z: { template: trigger-zone, ObjectTrigger: { key: BOSS_START } }
            sections:
              - name: arena
                grid: |
                  z.........P.......Z.........
                  ############################
            """);
        var hasStarted = false;
        // The listener is added before the trigger is pulled, so the event cannot pass unseen.
        GameController.bossAppearEvent.Add(_ => hasStarted = true);
        GameController.DoTrigger("BOSS_START", true);
        game.RunUntil(() => hasStarted, seconds: 8);
        boss = game.Find<ObjBoss>()!;
        return game;
    }
}
