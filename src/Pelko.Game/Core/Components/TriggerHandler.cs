namespace Pelko.Game.Core;

/// <summary>Where <see cref="Trigger2DHelper"/> sends one kind of contact.</summary>
public sealed class TriggerHandler : ICheckedSettings
{
    /// <summary>When set, the receiver gets a <see cref="CollisionData"/> that names it.</summary>
    [Setting] SceneObject? sender;
    [Setting(Required = true)] SceneObject target = null!;
    [Setting(Required = true)] string method = "";

    public IEnumerable<string> FindFaults()
    {
        if (!Operation.MethodsOf(target, method).Any())
            yield return $"nothing on {target} has the operation {method}";
    }

    public void Deliver(object payload)
    {
        if (!target.Exists())
            return;
        // The content check finds a missing receiver before play; this one went in play, with its component.
        if (!Operation.MethodsOf(target, method).Any())
        {
            Log.Error($"Trigger2DHelper: nothing on {target.Name} has the operation {method}");
            return;
        }
        target.Send(method, sender is null ? payload : new CollisionData(sender, payload));
    }
}
