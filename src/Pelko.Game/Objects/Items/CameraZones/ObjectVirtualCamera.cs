namespace Pelko.Game.Objects;

/// <summary>Shows another place for a moment when its trigger key is raised, with either flag.</summary>
public sealed class ObjectVirtualCamera : Component
{
    [Setting, HearsKey] string m_key = "virtual";
    [Setting] float m_time = 2;
    [Setting(Required = true)] SceneObject m_virtualCamera = null!;

    Routine? m_delay;

    protected override void OnStart() => Listen(GameController.triggerEvent, SetOnTrigger);

    void SetOnTrigger(string key, bool state)
    {
        if (key != m_key)
            return;
        m_virtualCamera.SetActive(true);
        RestartRoutine(ref m_delay, ISetDelay());
    }

    IEnumerator<Wait> ISetDelay()
    {
        yield return Wait.Seconds(m_time);
        m_virtualCamera.SetActive(false);
    }
}
