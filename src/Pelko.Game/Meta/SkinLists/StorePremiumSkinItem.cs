/*
 * Shows a premium skin without a lock; unowned ones are still dimmed.
 */
namespace Pelko.Game.Meta;

public sealed class StorePremiumSkinItem : StoreSkinItem<PremiumSkinConfig>
{
    protected override bool ShowsLock => false;
}
