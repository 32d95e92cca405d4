/*
 * Checks the blocks that hold something: coins, power-ups, a roulette, a monster or a prize behind
 * a video. BlockYard.Level hangs the block over the hero and Jump hits it, waiting long enough for
 * the contents to come out. The tests then look at the coin counter, at the sounds recorded since
 * the start or at the object that has appeared.
 */
using static Pelko.Game.Tests.Objects.BlockYard;

namespace Pelko.Game.Tests.Objects;

public class ItemBlockTests
{
    [Theory]
    [InlineData("rune", 5, 1)]
    [InlineData("crate-coins, ObjBlockBrickRock: { loop: 2, coinValue: 3 }", 6, 1)]
    [InlineData("crate-coins, ObjBlockBrickRock: { loop: ~, item: ~ }", 0, 1)]
    [InlineData("rune, ObjBlockQuestion: { loop: -1 }", 20, 0)]
    public void A_block_pays_until_it_is_used_up_and_then_sounds_hollow_once(string block, int coins, int hollowSounds)
    {
        using var game = Yard.Start(Level(block));
        var sounds = game.RecordSounds();
        // Four jumps outlast each limited block. A loop of 2 at 3 coins pays 6, a block with
        // neither loop nor item pays nothing, and a loop of -1 pays 5 on all four jumps and does
        // not sound hollow.
        for (var jump = 0; jump < 4; jump++)
            game.Jump();

        Assert.Equal(coins, CoinController.CoinInGameCurrent);
        Assert.Equal(hollowSounds, sounds.Count(name => name == "rune_empty"));
    }

    [Theory]
    [InlineData(ItemType.Mushroom, "peach")]
    [InlineData(ItemType.Flower, "chilli")]
    [InlineData(ItemType.Star, "dumpling")]
    [InlineData(ItemType.BigSize, "bamboo-shoot")]
    [InlineData(ItemType.Flycopter, "seed-cap")]
    [InlineData(ItemType.GoldPotion, "gold-flask")]
    public void An_item_rises_out_of_its_rune_and_waits_on_top(ItemType item, string template)
    {
        using var game = Yard.Start(Level($"rune, ObjBlockQuestion: {{ item: {item} }}"));
        game.Jump();

        // One unit above the block's position is the cell on top of it. If the item is missing,
        // its position is null and the check fails as well.
        Assert.Equal(game.Find<ObjBlock>()!.Position + Vector2.UnitY, game.FindObject(template)?.Position);
    }

    [Fact]
    public void A_roulette_gives_what_it_shows_when_it_is_hit_and_only_once()
    {
        using var game = Yard.Start(Level("rune-roulette, ObjBlockRandom: { randomDelay: 1 }"));
        var display = game.FindObject("picture/item")!.Get<Rig>()!;
        // Waiting for the coin first means that the star has only just come up when the second
        // wait ends. That leaves most of its turn for the jump to reach the block.
        game.RunUntil(() => game.Find<ObjBlockRandom>()!.Item == ItemType.Coin, seconds: 4);
        game.RunUntil(() => game.Find<ObjBlockRandom>()!.Item == ItemType.Star, seconds: 4);
        Assert.True(display.Enabled);
        game.Jump();
        game.Jump();

        // The second jump must add nothing, so one item is expected, and dumpling is the one that
        // belongs to Star.
        Assert.Equal("dumpling", Assert.Single(game.FindAll<ObjItemPower>()).Owner.Name);
        Assert.False(display.Enabled);
    }

    [Fact]
    public void A_monster_stays_inside_its_rune_until_the_bump()
    {
        using var game = Yard.Start(Level(
            "rune-monster, ObjBlockMonster: { monster: { id: guest } }",
            objects: "[{ template: mushroom, at: [2, 6], id: guest }]"));
        // The mushroom is placed in the level like any other, but the rune that names its id keeps
        // it out of the search until the bump.
        Assert.Null(game.Find<ObjMonster>());
        game.Jump();

        // A missing monster gives null, which fails this check too, so it proves both that the
        // monster came out and that it lives.
        Assert.False(game.Find<ObjMonster>()?.Dead);
    }

    [Theory]
    [InlineData(true, 5)]
    [InlineData(false, 0)]
    public void A_paid_rune_gives_only_after_a_video(bool hasVideos, int coins)
    {
        using var game = Yard.Start(
            Level("rune, ObjBlockQuestion: { ads: true }"), new() { Settings = new() { RewardedVideos = hasVideos } });
        Assert.NotNull(game.FindObject("rune/badge"));
        game.Jump();
        // Right after the jump nothing has been paid yet, even where videos exist. The badge goes
        // in both cases, also when no video could be shown.
        Assert.Equal(0, CoinController.CoinInGameCurrent);
        game.Run(seconds: 5);

        Assert.Equal(coins, CoinController.CoinInGameCurrent);
        Assert.Null(game.FindObject("rune/badge"));
    }
}
