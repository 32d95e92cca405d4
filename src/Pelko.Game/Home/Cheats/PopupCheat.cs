/*
 * Turns eight typed numbers into progress, wallet contents and counts of chests and spins.
 * OkOnclick reads them all through Read before it changes anything, then applies those that count,
 * saves, hides the panel and opens the home scene anew. The skin button and the close button work
 * on their own and need none of the fields.
 */
using System.Globalization;

namespace Pelko.Game.Home;

/// <summary>A developer's panel that sets the progress and fills the wallets. A field at 0 changes nothing.</summary>
public sealed class PopupCheat : Component
{
    [Setting(Required = true)] TextField m_inputLevel = null!;
    [Setting(Required = true)] TextField m_inputWorld = null!;
    [Setting(Required = true)] TextField m_inputHeart = null!;
    [Setting(Required = true)] TextField m_inputCoin = null!;
    [Setting(Required = true)] TextField m_inputGem = null!;
    [Setting(Required = true)] TextField m_inputChestGold = null!;
    [Setting(Required = true)] TextField m_inputChestDiamond = null!;
    [Setting(Required = true)] TextField m_inputChestSpin = null!;

    /// <summary>
    /// Null marks text that is not a whole number within the range of int, an empty field included,
    /// and so keeps a bad entry apart from a typed 0.
    /// </summary>
    static int? Read(TextField field) =>
        int.TryParse(field.Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number) ? number : null;

    void OkOnclick()
    {
        // One unreadable field, or a world below 0, stops everything and leaves the panel open
        // with nothing changed.
        if (Read(m_inputLevel) is not { } level
            || Read(m_inputWorld) is not ({ } world and >= 0)
            || Read(m_inputHeart) is not { } hearts
            || Read(m_inputCoin) is not { } coins
            || Read(m_inputGem) is not { } gems
            || Read(m_inputChestGold) is not { } goldChests
            || Read(m_inputChestDiamond) is not { } diamondChests
            || Read(m_inputChestSpin) is not { } spins)
        {
            return;
        }

        // Either number is enough: level 0 with world 2 calls CheatLevel(0, 2). A negative level
        // loses its sign, but only beside a world above 0: -3 with world 2 gives level 3, and -3
        // with world 0 is passed over.
        if (level > 0 || world > 0)
            ConfigLoader.instance.CheatLevel(Math.Abs(level), world);
        if (hearts > 0)
            HeartController.SetInHomeBonus(hearts);
        if (coins > 0)
            CoinController.SetInHomeBonus(coins);
        if (gems > 0)
            GemController.SetAdd(gems);
        // Chests and spins are set to the number typed; what was there is replaced.
        if (goldChests > 0)
            ChestInGameController.ChestGold = goldChests;
        if (diamondChests > 0)
            ChestInGameController.ChestDiamond = diamondChests;
        if (spins > 0)
            MainModel.spinQuatity = spins;
        MainModel.SaveAllInfo();
        Owner.SetActive(false);

        // Or the new home screen would pay for the last level again.
        MainModel.levelResult = null;
        MainController.DoSceneTrasition(false, () => MainController.OpenScene(SceneType.Home));
    }

    void BtnFullSkin() => SkinController.SetUnlockFull();

    void CloseOnlick() => Owner.SetActive(false);
}
