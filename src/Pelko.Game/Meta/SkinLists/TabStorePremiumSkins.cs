/*
 * Lists the premium skins, keeping its items between calls to Init.
 */
namespace Pelko.Game.Meta;

public sealed class TabStorePremiumSkins : TabStoreOfferedSkins<PremiumSkinConfig>
{
    protected override bool KeepsItems => true;
}
