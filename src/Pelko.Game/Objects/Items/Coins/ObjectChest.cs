/*
 * Opens at the first touch of a weapon, and m_opened shuts out later ones. The opening starts
 * IPay, which hands each portion to a fresh copy of the coin effect and destroys the chest after
 * the last.
 */
namespace Pelko.Game.Objects;

/// <summary>A chest that a shot opens. It pays its coins in portions and is then gone.</summary>
public sealed class ObjectChest : Component, ICheckedSettings
{
    const string OpenAnimation = "open";
    const int Portion = 100;
    const float HearingDistance = 10;

    [Setting] int coins = 100;

    /// <summary>The seconds between two portions.</summary>
    [Setting] float timeDelay = 0.2f;
    [Setting(Required = true)] SceneObject m_center = null!;
    [Setting(Required = true)] CoinSingleEffect m_coinEffect = null!;
    [Setting(Required = true)] Rig m_rig = null!;
    [Setting] SoundClip? m_audioOpen;
    [Setting] SoundClip? m_audioCollect;

    bool m_opened;

    public IEnumerable<string> FindFaults() => m_rig.FindUnknownAnimations(OpenAnimation);

    protected override void OnTriggerBegin(Contact contact)
    {
        if (m_opened || !contact.Other.HasTag(Tags.Weapon))
            return;
        m_opened = true;
        SoundManager.PlaySound3D(m_audioOpen, HearingDistance, loop: false, Position);
        m_rig.Get<HurtFlashEffect>()?.Flash();
        m_rig.Play(OpenAnimation);
        StartRoutine(IPay());
    }

    IEnumerator<Wait> IPay()
    {
        // With 250 coins the portions are 100, 100 and 50, as Math.Min cuts the last one to what
        // is owed. With none to pay, the loop is skipped and the chest goes at once.
        for (var owed = coins; owed > 0; owed -= Portion)
        {
            SoundManager.PlaySound(m_audioCollect);
            m_coinEffect.Copy().Init(Math.Min(owed, Portion), m_center.Position, Owner.Parent);
            // The wait follows the last portion too, so the chest stays that much longer.
            yield return Wait.Seconds(timeDelay);
        }
        Owner.Destroy();
    }
}
