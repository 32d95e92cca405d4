namespace Pelko.Game.Core;

/// <summary>Dresses a figure, in a level or on a screen.</summary>
public static class GameExtension
{
    public static void SetSkin(this Rig rig, string skinName) => rig.SetSkins(skinName);

    public static void SetMixSkin(this Rig rig, string skinName, string weapon) => rig.SetSkins(skinName, weapon);
}
