namespace Pelko.Game.Objects;

/// <summary>Drops coins when its key is raised, and is then gone: its coins must collect themselves.</summary>
public sealed class ObjectCoinPhysicsSpawner : CoinScatter
{
    [HearsKey]
    [Setting] string m_key = "";

    bool m_dropped;

    protected override void OnCreate()
    {
        m_collider.Enabled = false;
        Listen(GameController.triggerEvent, OnKey);
    }

    void OnKey(string key, bool toActive)
    {
        if (key != m_key || !toActive || m_dropped)
            return;
        m_dropped = true;
        StartRoutine(IDrop());
    }

    IEnumerator<Wait> IDrop()
    {
        yield return Wait.For(IScatter());
        Owner.Destroy();
    }
}
