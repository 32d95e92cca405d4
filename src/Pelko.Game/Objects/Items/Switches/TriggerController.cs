namespace Pelko.Game.Objects;

/// <summary>Raises a list of keys when content calls for it.</summary>
public sealed class TriggerController : Component
{
    [Setting, RaisesKey] public List<string> deadKeys = [];

    public void TriggerDead()
    {
        foreach (var key in deadKeys)
            GameController.DoTrigger(key, true);
    }

    /// <summary>The list held so far is emptied, even when it is the one given.</summary>
    public void SetTriggerDead(List<string> keys)
    {
        deadKeys.Clear();
        deadKeys = keys;
    }
}
