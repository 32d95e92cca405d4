namespace Pelko.Game.Tests.Monsters;

/// <summary>A grown hero on a long floor, with one monster some tiles to his right.</summary>
static class MonsterYard
{
    /// <param name="template">The monster.</param>
    /// <param name="distance">Tiles from the hero.</param>
    /// <param name="settings">Further keys of the placed object, each after a comma.</param>
    public static TestGame Start(string template, int distance = 4, string settings = "") =>
        Yard.Start(PlayerPowerStage.Grow, $$"""
            area: meadow
            sections:
              - name: yard
                grid: |
                  ......P.................................
                  ########################################
                objects:
                  - { template: {{template}}, at: [{{6 + distance}}, 1]{{settings}} }
            """);

    extension(TestGame game)
    {
        public ObjMonster Monster => game.Find<ObjMonster>()!;

        /// <summary>Puts the hero just above the monster, falling.</summary>
        public void DropHeroOn(ObjMonster monster, float offset = 0, float speed = 8)
        {
            // He hops as his feet leave the ground, which would break the fall and pass for a bounce.
            game.Hero.Position += new Vector2(0, 3);
            game.RunFrames(2);

            var box = monster.ColliderMain!.Bounds;
            game.Hero.Position = box.Center + new Vector2(offset, box.Size.Y / 2 + 0.15f);
            game.Hero.Body.Velocity = new(0, -speed);
        }

        /// <summary>Stomps the monster, and takes the hero four tiles to its left before he comes down again.</summary>
        public void StompAndStandBack(ObjMonster monster)
        {
            game.DropHeroOn(monster);
            game.RunUntil(() => game.Hero.Body.VelocityY > 5, seconds: 0.3);
            game.Hero.Position = new(monster.Position.X - 4, 1.05f);
            game.Hero.Body.Velocity = Vector2.Zero;
        }
    }
}
