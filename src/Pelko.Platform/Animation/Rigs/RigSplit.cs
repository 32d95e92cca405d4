namespace Pelko.Platform.Animation;

/// <summary>
/// While enabled, draws the front slots of the rig on its object at a sorting order of its own, so that something
/// else, such as a pole, can be drawn between two slots.
/// </summary>
public sealed class RigSplit : Renderer, ICheckedSettings
{
    /// <summary>The first slot of the front half.</summary>
    [Setting(Required = true)] string m_slot = "";

    int? m_firstSlot;

    internal int FirstSlot => m_firstSlot ??= FindSlot();

    protected override Bounds LocalBounds => Rig.Reach;

    Rig Rig => Get<Rig>()!;

    IEnumerable<string> ICheckedSettings.FindFaults()
    {
        if (Get<Rig>()?.Asset is not { } asset)
            yield return "a split needs a Rig on its object";
        else if (FirstSlot < 0)
            yield return Spelling.Unknown("slot", m_slot, asset.Slots.Select(slot => slot.Name));
    }

    protected internal override void Draw(Painter painter)
    {
        if (!Rig.IsLive)
            return;
        (painter.Tint, painter.Flash) = (Rig.Color, Rig.Flash);
        Rig.DrawSlots(painter, FirstSlot, Rig.Asset.Slots.Length);
    }

    protected override void OnEnable() => Rig.Split = this;

    protected override void OnDisable() => Get<Rig>()?.Split = null;

    int FindSlot() => Array.FindIndex(Rig.Asset.Slots, slot => slot.Name == m_slot);
}
