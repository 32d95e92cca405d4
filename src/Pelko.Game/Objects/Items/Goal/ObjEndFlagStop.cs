namespace Pelko.Game.Objects;

/// <summary>The tall sensor along and above the pole, which nobody gets past.</summary>
public sealed class ObjEndFlagStop : Component
{
    protected override void OnTriggerBegin(Contact contact)
    {
        if (!contact.Other.HasTag(Tags.Player))
            return;
        GameController.SetPlayerEnd();
        GetInParents<ObjEndFlag>()!.SetPlayerStop();
        Owner.Destroy();
    }
}
