/*
 * Tests the wizard boss, who teleports between places, fires a fan of shots and flees. Fight
 * builds a room with the given teleport places, gives the hero the fire power and starts the
 * fight. The tests then wait for the wizard to reach a place or for new bullets to appear. The
 * power doubles as a measure of harm, since a hurt hero loses it.
 */
using static Pelko.Game.Bosses.ObjBoss;

namespace Pelko.Game.Tests.Bosses;

public class WizardTests
{
    /// <summary>
    /// Without places he stays at his own, column 14, whose middle is 114.5. With one he stays
    /// there, and with two he changes each time, so four fans give two at each. The places are
    /// compared in sorted order, so either may come first.
    /// </summary>
    [Theory]
    [InlineData("[]", new float[] { 114.5f, 114.5f, 114.5f, 114.5f })]
    [InlineData("[[10, 1]]", new float[] { 110, 110, 110, 110 })]
    [InlineData("[[10, 1], [17, 1]]", new float[] { 110, 110, 117, 117 })]
    public void He_fires_a_fan_from_each_place_and_takes_another_if_there_is_one(string points, float[] places)
    {
        using var game = Fight(points, out var wizard);
        game.Hero.SetVisible(60);
        List<float> seen = [];
        foreach (var _ in places)
        {
            // The list is fixed here with ToList. Left as a query it would be read again later and
            // include the new shots, and Except would then remove them all.
            var old = game.FindAll<ObjectEnemyBullet>().ToList();
            game.RunUntil(() => game.FindAll<ObjectEnemyBullet>().Except(old).Any(), seconds: 12);
            var turns = game.FindAll<ObjectEnemyBullet>().Except(old).Select(shot => shot.Owner.Right.Angle).Order();
            // The fan is aimed, so its angles are measured from the lowest one: three shots, 30
            // degrees apart.
            Assert.Equal([0, 30, 60], turns.Select(turn => MathF.Round(turn - turns.First())));
            seen.Add(wizard.Position.X);
        }
        Assert.Equal(places, seen.Order());
    }

    /// <summary>
    /// The place at 104 is right beside the hero's start, so the wizard appears on top of him.
    /// After 1.5 seconds the wizard is weak and the hero still has his power. Within the next
    /// second the touch costs him that power, and no bullet has been fired.
    /// </summary>
    [Fact]
    public void He_arrives_on_a_hero_without_harm_flees_without_a_shot_and_hurts_as_he_goes()
    {
        using var game = Fight("[[4, 1]]", out var wizard);
        game.RunUntil(() => wizard.Position.X == 104, seconds: 10);
        game.Run(1.5);
        Assert.Equal((BodyStageType.Weak, PlayerPowerStage.Fire), (wizard.Body, ObjPlayerController.PlayerPower));

        game.RunUntil(() => ObjPlayerController.PlayerPower == PlayerPowerStage.None, seconds: 1);
        Assert.Equal(BodyStageType.Strong, wizard.Body);
        Assert.Empty(game.FindAll<ObjectEnemyBullet>());
    }

    [Fact]
    public void Without_a_muzzle_he_goes_through_his_attack_without_a_shot_and_flees_as_usual()
    {
        // The extra setting is joined to the teleport places inside the same component, which is
        // why the text begins with a comma.
        using var game = Fight("[[10, 1]]", out var wizard, ", shotPoints: []");
        game.Hero.SetVisible(60);
        var rig = wizard.GetInChildren<Rig>()!;
        game.RunUntil(() => rig.Current()?.Name == "attack", seconds: 12);
        game.RunUntil(() => rig.Current()?.Name == "tele_bienmat", seconds: 6);
        Assert.Empty(game.FindAll<ObjectEnemyBullet>());
    }

    [Fact]
    public void A_fireball_hurts_him()
    {
        using var game = Fight("[[9, 1.2]]", out var wizard);
        game.RunUntil(() => wizard.Position.X == 109, seconds: 10);
        // The event reports the health that is left. Starting from 100, one fireball must bring it
        // to 95.
        var health = 100;
        GameController.updateBossHpEvent.Add((_, left) => health = left);
        game.Tap(Key.S);
        game.RunUntil(() => health == 95, seconds: 1);
    }

    static TestGame Fight(string points, out ObjBoss wizard, string settings = "")
    {
        var game = Yard.Start(PlayerPowerStage.Fire, $$"""
            area: meadow
            legend:
              Z: { template: boss-wizard, ObjBossWizard: { teleportPositions: {{points}}{{settings}} } }
              T: { template: trigger-zone, ObjectTrigger: { key: BOSS_START } }
            sections:
              - name: room
                grid: |
                  ...PT.........Z.....
                  ####################
            """);
        // The trigger zone is the next tile to the right, so a short step starts the fight and
        // leaves the hero facing the wizard.
        game.Hold(Key.Right, seconds: 0.1);
        wizard = game.Find<ObjBoss>()!;
        return game;
    }
}
