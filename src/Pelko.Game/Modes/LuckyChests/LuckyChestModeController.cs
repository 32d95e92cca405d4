/*
 * Deals a prize to each of three chests, shows them and mixes the chests up. The key calls
 * SetChestMainStart, which reveals the field and starts one routine for each chest: it jumps to
 * its place, previews its prize and then shuffles. The first routine to finish announces that the
 * game is ready, which lets the chests be picked. Prize values are drawn once in OnStart, so that
 * must run before the key is taken.
 */
namespace Pelko.Game.Modes;

/// <summary>One lucky-chest game. This file fills the chests and shuffles them.</summary>
public sealed partial class LuckyChestModeController : Component, ICheckedSettings
{
    const int ChestCount = 3;
    const int Coins = 1000;
    const int FewestHearts = 3;
    const int MostHearts = 4;
    const float GrowSeconds = 0.8f;
    const float JumpHeight = 8;
    const float JumpSeconds = 1;
    const int ShuffleMoves = 25;
    const float MoveSeconds = 0.3f;
    const float MoveGapSeconds = 0.08f;
    const float SettleSeconds = 0.5f;

    [Setting(Required = true)] SceneObject m_gameField = null!;
    [Setting(Required = true)] ObjLuckyChestItem[] m_chests = [];
    [Setting(Required = true)] SceneObject[] m_finishPos = [];
    [Setting] SoundClip? m_soundChestAppear;
    [Setting] SoundClip? m_soundChestSwap;

    /// <summary>The value of each kind of prize.</summary>
    int[] m_rewards = [];
    bool m_chestReady;

    public IReadOnlyList<ObjLuckyChestItem> Chests => m_chests;

    public IEnumerable<string> FindFaults()
    {
        // The deal and the shuffle both count on exactly three of each.
        if (m_chests.Length != ChestCount || m_finishPos.Length != ChestCount)
            yield return $"the game needs {ChestCount} chests and {ChestCount} places";
        if (Owner.IsWithin(m_gameField))
            yield return "the controller must not be under the field that it hides";
    }

    public void SetChestMainStart()
    {
        SetChestMainPrepair();
        TrackingManager.ImpressionPlayLuckyChest();
    }

    protected override void OnStart()
    {
        // The order must follow LuckyChestPrize, whose number is the index: the three cards, then
        // coins, then hearts.
        m_rewards =
        [
            CollectionController.GetRandomFishCard(), CollectionController.GetRandomDragonCard(),
            CollectionController.GetRandomCyperCard(), Coins, Rng.Range(FewestHearts, MostHearts + 1),
        ];
        m_gameField.SetActive(false);
    }

    static bool IsCard(LuckyChestPrize kind) => kind < LuckyChestPrize.Coin;

    void SetChestMainPrepair()
    {
        // A stone may hold several keys, but the game is played once.
        if (m_gameField.IsActiveSelf)
            return;
        // The active field also serves as the mark that the game has begun.
        m_gameField.SetActive(true);
        List<LuckyChestPrize> undealt = [.. Enum.GetValues<LuckyChestPrize>()];
        foreach (var (chest, place) in m_chests.Zip(m_finishPos))
        {
            var kind = Rng.Pick(undealt);
            // One card rules out the other cards. If Dragon is drawn first, only Coin and Heart
            // remain, so the three chests always hold one card, the coins and the hearts in some
            // order.
            undealt.RemoveAll(other => other == kind || (IsCard(kind) && IsCard(other)));
            chest.SetChestStart(m_rewards[(int)kind], kind);
            StartRoutine(IAppear(chest, place.Position));
        }
    }

    IEnumerator<Wait> IAppear(ObjLuckyChestItem chest, Vector2 place)
    {
        chest.Owner.LocalScale = Vector2.Zero;
        chest.Owner.TweenScale(1, GrowSeconds);
        yield return Wait.For(chest.Owner.TweenJump(place, JumpHeight, JumpSeconds));
        SoundManager.PlaySound(m_soundChestAppear);
        // The shuffle must wait for the lid to close on the prize, or the chests would move while
        // it is in view.
        yield return Wait.For(chest.IPreview());
        SetChestShuffle(ShuffleMoves);
    }

    // Each chest begins a shuffle of its own. They run in step, and the last one's moves win.
    void SetChestShuffle(int shuffleCount) => StartRoutine(IShuffle(shuffleCount));

    IEnumerator<Wait> IShuffle(int shuffleCount)
    {
        // The target places run 2, 1, 0, 2, 1, 0 and so on, while the chest is random, so two
        // chests may share a place for a while.
        for (var move = 0; move < shuffleCount; move++)
            yield return Move(Rng.Pick(m_chests), m_finishPos[ChestCount - 1 - move % ChestCount]);

        // Drawing places without putting them back gives each chest a place of its own, whatever
        // overlap the moves above left.
        List<SceneObject> free = [.. m_finishPos];
        for (var i = ChestCount - 1; i >= 0; i--)
        {
            var place = Rng.Pick(free);
            free.Remove(place);
            yield return Move(m_chests[i], place);
        }
        yield return Wait.Seconds(SettleSeconds);
        // All three routines get here, but only the first may announce the game.
        if (m_chestReady)
            yield break;
        m_chestReady = true;
        GameController.SetTriggerMiniGameChestReady(this);
    }

    Wait Move(ObjLuckyChestItem chest, SceneObject place)
    {
        // Only X changes, so a chest keeps the height at which it landed.
        chest.Owner.TweenX(place.Position.X, MoveSeconds).OnComplete(() => SoundManager.PlaySound(m_soundChestSwap));
        // The wait of 0.08 seconds is shorter than the slide of 0.3, so the moves overlap.
        return Wait.Seconds(MoveGapSeconds);
    }
}
