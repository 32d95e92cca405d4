namespace Pelko.Game.Modes;

/// <summary>Goes on filling the view at any board's zoom.</summary>
public sealed class FLDObjectBackground : Component
{
    protected override void OnCreate() =>
        Listen(FLDGameController.zoomCameraEvent, ratio => Owner.LocalScale = new(ratio));
}
