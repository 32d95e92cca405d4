/*
 * Adds a looping television animation to FreeGift, played whenever SetObject runs, so on gem
 * updates too; touching and granting stay with the base class.
 */
namespace Pelko.Game.Objects;

/// <summary>A gift shown on a small television.</summary>
public sealed class ObjAdsItem : FreeGift, ICheckedSettings
{
    const string FreeAnimation = "Free-form";

    [Setting] Rig? m_rigTV;

    public IEnumerable<string> FindFaults() => m_rigTV?.FindUnknownAnimations(FreeAnimation) ?? [];

    protected override void SetObject()
    {
        m_rigTV?.Play(FreeAnimation, loop: true);
        base.SetObject();
    }
}
