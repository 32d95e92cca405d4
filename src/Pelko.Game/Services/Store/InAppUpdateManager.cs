/*
 * Runs an in-app update in two routines, each started by a SystemController event. The check asks
 * the store and raises SystemVariable.updateReady when a newer version exists. The other lowers
 * that flag, then starts and completes the update, waiting for each step in turn.
 */
namespace Pelko.Game.Services;

/// <summary>Asks the store once for a newer version, and starts the update when the player agrees.</summary>
public sealed class InAppUpdateManager : Component
{
    protected override void OnCreate()
    {
        Owner.KeepAcrossScenes();
        Listen(SystemController.initInappUpdateEvent, () => StartRoutine(ICheckForUpdate()));
        Listen(SystemController.doUpdateEvt, () => StartRoutine(StartUpdate()));
    }

    static IEnumerator<Wait> ICheckForUpdate()
    {
        if (Outside.Settings.DevelopmentEditor)
            yield break;
        var check = Outside.Store.CheckForUpdate();
        yield return Wait.For(check);
        // A failed check is only logged, so updateReady keeps the value it had.
        if (check.Error is not null)
            Log.Warning($"InAppUpdateManager - Check update fail:{check.Error}");
        else if (check.Availability == UpdateAvailability.UpdateAvailable)
            SystemVariable.updateReady = true;
    }

    static IEnumerator<Wait> StartUpdate()
    {
        SystemVariable.updateReady = false;
        yield return Wait.For(Outside.Store.StartUpdate());
        yield return Wait.For(Outside.Store.CompleteUpdate());
        Log.Info("InAppUpdateManager - finish update");
    }
}
