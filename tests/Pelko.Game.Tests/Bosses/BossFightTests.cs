using Pelko.Tools;
using Pelko.Tools.Routes;

namespace Pelko.Game.Tests.Bosses;

/// <summary>Plays each boss's own level by its route, in which two comments mark where the parts begin.</summary>
public class BossFightTests
{
    /// <summary>From here the route also suits a hero who has just been revived at the last checkpoint.</summary>
    const string ArenaMark = "# Into the arena";

    /// <summary>The start key has been raised, and the hero stands where the boss can get at him.</summary>
    const string FightMark = "# The fight";

    public static TheoryData<string> Levels =>
    [
        .. Route.Levels(new GameSetup().Content).Where(level => level.Contains("-boss-")),
    ];

    [Theory]
    [MemberData(nameof(Levels))]
    public void A_boss_kills_an_idle_hero_ignores_a_second_start_and_is_beaten_after_the_revive(string level)
    {
        var route = File.ReadAllText(Repository.PathOf($"tests/routes/{level}.route"));
        Assert.Contains(ArenaMark, route);
        Assert.Contains(FightMark, route);
        using var game = TestGame.Boot(new GameSetup().StartingIn(level));
        game.AwaitLevel();
        game.Play(route[..route.IndexOf(FightMark, StringComparison.Ordinal)]);
        var (hero, boss) = (game.Hero, game.Find<ObjBoss>()!);

        game.RunUntil(() => hero.Dead, seconds: 90, "the idle hero's death");
        game.RunUntil(() => !hero.Dead && game.Seen.HasControl, seconds: 10, "the revive");

        var starts = 0;
        GameController.bossAppearEvent.Add(_ => starts++);
        GameController.DoTrigger("BOSS_START", true);
        game.RunFrames(2);
        Assert.True(game.Seen.HasControl);

        game.Play(route[route.IndexOf(ArenaMark, StringComparison.Ordinal)..]);
        game.RunUntil(() => game.Seen.HasWon, seconds: 20, "the win");
        Assert.Equal((true, 0, 1), (boss.isDead, starts, game.Seen.Deaths));
    }
}
