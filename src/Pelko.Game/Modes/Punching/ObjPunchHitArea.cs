/*
 * Passes a strike on to the monster it touches, then pays out what that strike earns.
 * OnTriggerBegin tells the monster first, starts ICoins if the area is gold, and last looks for
 * boosters among the monster's children. The mech sets the gold flag through SetGoldSpawm before
 * it switches a wave's collider on.
 */
namespace Pelko.Game.Modes;

/// <summary>
/// Where a fist or a shock wave strikes. Monsters it reaches decide for themselves how they die; a gold wave turns them
/// into coins, and one that carried a booster hands it over.
/// </summary>
public sealed class ObjPunchHitArea : Component, ICheckedSettings
{
    const int BoosterSeconds = 10;
    const int CoinBoosterFactor = 2;

    [Setting] CoinsEffect? coinEffect;
    [Setting] int m_quantity = 100;
    [Setting] int m_pieceCoin = 100;
    [Setting] float timeDelay = 0.2f;
    [Setting] bool isClearMap;
    [Setting] bool isGoldSpawm;

    int _tmpQuantity;

    public bool IsGold => isGoldSpawm;

    public IEnumerable<string> FindFaults()
    {
        // ICoins takes this number off its remainder on each pass, so with zero or less it would
        // never finish.
        if (m_pieceCoin <= 0)
            yield return "a burst must hold at least one coin";
    }

    public void SetGoldSpawm(bool gold) => isGoldSpawm = gold;

    protected override void OnStart() => _tmpQuantity = m_quantity;

    protected override void OnTriggerBegin(Contact contact)
    {
        // Contacts that belong to a collider on another object, such as a child, are left out.
        if (contact.Own.Owner != Owner || !contact.Other.HasTag(Tags.Monster)
            || contact.Other.Owner.GetInParents<ObjMonster>() is not { } monster)
            return;
        monster.OnMonkeyPunchKillBehaviour(isClearMap);
        if (isGoldSpawm)
            StartRoutine(ICoins(contact.Other.Owner));
        // An area that clears the map hands over no boosters.
        if (isClearMap)
            return;
        if (monster.GetInChildren<ObjBoostedSpeed>(includeHidden: true) is not null)
            GameController.BoostedSpeedMonkeyPunch(true, BoosterSeconds);
        if (monster.GetInChildren<ObjBoostedCoin>(includeHidden: true) is not null)
            GameController.BoostedCoinMonkeyPunch(true, BoosterSeconds);
    }

    IEnumerator<Wait> ICoins(SceneObject hit)
    {
        // Doubles the amount kept by OnStart, not the last result, so boosted hits do not keep
        // doubling.
        m_quantity = MainModel.isBoostedCoinMonkeyPunch ? CoinBoosterFactor * _tmpQuantity : _tmpQuantity;
        // Parent and position are read up front, since the monster may be gone before the later
        // bursts.
        var parent = hit.Parent;
        var at = hit.Position;
        // A quantity of 250 in pieces of 100 gives bursts of 100, 100 and 50.
        for (var left = m_quantity; left > 0 && coinEffect is not null; left -= m_pieceCoin)
        {
            var burst = coinEffect.Owner.CopyAt(at, parent.Exists() ? parent : Owner.Parent);
            burst.SetActive(true);
            burst.Get<CoinsEffect>()!.InitRandom(Math.Min(left, m_pieceCoin), burst.Parent, isExplo: true);
            yield return Wait.Seconds(timeDelay);
        }
    }
}
