namespace Pelko.Game.Meta;

/// <summary>Which pets the level being played offers to come back with the hero.</summary>
public static class PetReviveController
{
    public static readonly Signal onPetRevive = new();

    /// <summary>Something has been paid towards a pet since the revive popup opened.</summary>
    public static bool AdsClicked { get; private set; }

    public static bool PetAvaible => GetAvaible(PetType.Dino) || GetAvaible(PetType.Whale);

    public static bool GetAvaible(PetType pet) => pet switch
    {
        PetType.Dino => IsOffered(PetMutiType.Dino, RemoteConfig.LevelPetReviveDino),
        PetType.Whale => IsOffered(PetMutiType.Whale, RemoteConfig.LevelPetReviveWhale),
        _ => false,
    };

    public static void SetRevive(PetType pet)
    {
        onPetRevive.Raise();
        MainModel.gameInfo!.savePoint?.Get<ObjectSavePoint>()?.SetPetReviveSpawm(pet);
    }

    public static void SetReviveClicked() => AdsClicked = true;

    public static void SetReviveClickedReset() => AdsClicked = false;

    // A remote list of levels takes the place of the catalogue's word.
    static bool IsOffered(PetMutiType pet, string remoteLevels) =>
        remoteLevels.Length == 0 || Outside.Settings.DevelopmentEditor
            ? ConfigLoader.instance.GetPlayedLevel(MainModel.gameInfo!).petRevive.HasFlag(pet)
            : remoteLevels.Split(',').Contains($"{ConfigLoader.instance.GameInfoFakeLevel}");
}
