/*
 * Runs the slider from 1 down to 0 over the ride's duration. It acts only on PetController's
 * signals: a start refills and drains the bar, an end refills and hides it, and pause and resume
 * act on the latest tween.
 */
namespace Pelko.Game.Hero;

/// <summary>The bar that drains while a ride lasts.</summary>
public sealed class UIPetCountdown : Component
{
    /// <summary>A ride this long is as good as endless, and shows no bar.</summary>
    const float EndlessSeconds = 180;

    [Setting(Required = true)] SceneObject m_panel = null!;
    [Setting(Required = true)] Slider m_petDurationSlider = null!;
    [Setting(Required = true)] SceneObject m_iconDino = null!;
    [Setting(Required = true)] SceneObject m_iconWhale = null!;

    Tween? m_drain;

    protected override void OnCreate()
    {
        Listen(PetController.onStart, OnRideStart);
        Listen(PetController.onEnd, () => Refill(shown: false));
        Listen(PetController.onPause, () => m_drain?.Pause());
        Listen(PetController.onResume, () => m_drain?.Resume());
    }

    void OnRideStart(ObjPet pet, float duration)
    {
        // The limit itself counts as endless: 179 seconds show a bar, 180 do not.
        var timed = duration < EndlessSeconds;
        Refill(shown: timed);
        if (!timed)
            return;
        m_iconDino.SetActive(pet.Pet == PetType.Dino);
        m_iconWhale.SetActive(pet.Pet == PetType.Whale);
        m_drain = m_petDurationSlider.TweenValue(0, duration).Linear();
    }

    void Refill(bool shown)
    {
        m_panel.SetActive(shown);
        // A tween left from the last ride would keep pulling the slider down after the refill.
        m_petDurationSlider.KillTweens();
        m_petDurationSlider.Max = 1;
        m_petDurationSlider.Value = 1;
    }
}
