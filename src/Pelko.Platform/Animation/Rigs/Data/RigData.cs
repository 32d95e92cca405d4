namespace Pelko.Platform.Animation;

/// <summary>A compiled rig. Lengths are the art's pixels, with y up and turns counter-clockwise.</summary>
public sealed class RigData : IAsset
{
    public const int NoPart = -1;

    readonly Dictionary<string, Bounds> m_reachBySkins = [];

    [Setting] public string Name { get; init; } = "";

    /// <summary>The seconds over which one animation blends into the next.</summary>
    [Setting] public float Mix { get; init; }

    [Setting] public float Scale { get; init; } = 1;

    /// <summary>The point of the art that is the object's position.</summary>
    [Setting] public Vector2 Origin { get; init; }

    /// <summary>Parents come before their children.</summary>
    [Setting] public RigBoneData[] Bones { get; init; } = [];

    /// <summary>From back to front.</summary>
    [Setting] public RigSlot[] Slots { get; init; } = [];

    /// <summary>Every part as it is shown without a skin, in the order of their numbers.</summary>
    [Setting] public RigPart[] Parts { get; init; } = [];

    [Setting] public RigSkin[] Skins { get; init; } = [];

    [Setting] public RigAnimation[] Animations { get; init; } = [];

    public RigAnimation? FindAnimation(string name) => Find(Animations, name, static animation => animation.Name);

    public RigSkin? FindSkin(string name) => Find(Skins, name, static skin => skin.Name);

    internal Bounds ReachIn(RigSkin[] skins)
    {
        var key = skins is [var only] ? only.Name : string.Join('+', skins.Select(skin => skin.Name));
        if (!m_reachBySkins.TryGetValue(key, out var reach))
            m_reachBySkins[key] = reach = new RigPose(this, skins).MeasureReach();
        return reach;
    }

    static T? Find<T>(T[] items, string name, Func<T, string> nameOf) where T : class
    {
        foreach (var item in items)
        {
            if (nameOf(item) == name)
                return item;
        }
        return null;
    }
}
