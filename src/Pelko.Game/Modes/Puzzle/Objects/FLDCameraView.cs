namespace Pelko.Game.Modes;

/// <summary>Widens the boards' camera by the zoom of the board on show.</summary>
public sealed class FLDCameraView : Component
{
    [Setting(Required = true)] VirtualCamera m_camera = null!;

    float m_cameraSize;

    protected override void OnCreate()
    {
        m_cameraSize = m_camera.Size;
        Listen(FLDGameController.zoomCameraEvent, ratio => m_camera.Size = m_cameraSize * ratio);
    }
}
