/*
 * Relays news of rides through static signals, so that senders and listeners need no reference to
 * each other. It also remembers the last pet found, which lets SetRide raise onRide without being
 * told the pet.
 */
namespace Pelko.Game.Hero;

/// <summary>Tells the screen and the pets themselves who is being ridden.</summary>
public static class PetController
{
    public static readonly Signal<bool> onFound = new();
    public static readonly Signal<ObjPet> onRide = new();

    /// <summary>The hero is seated, for so many seconds.</summary>
    public static readonly Signal<ObjPet, float> onStart = new();

    public static readonly Signal onEnd = new();
    public static readonly Signal onPause = new();
    public static readonly Signal onResume = new();

    static ObjPet? m_petFound;

    public static void SetFound(ObjPet pet, bool state)
    {
        // Losing a pet does not clear the remembered one.
        if (!state)
            return;
        m_petFound = pet;
        SetRide();
    }

    public static void SetRide()
    {
        // There may be no pet yet, or it may be gone.
        if (!m_petFound.Exists())
            return;
        onRide.Raise(m_petFound);
        TrackingManager.SetPetRide();
    }

    public static void SetStart(ObjPet pet, float duration) => onStart.Raise(pet, duration);

    public static void SetEnd() => onEnd.Raise();
}
