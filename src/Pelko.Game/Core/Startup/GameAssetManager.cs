/*
 * Runs one routine that loads the preload assets, the level catalogue, the current level and the
 * game scene, in that order. It then raises completeEvent and waits until ActiveScene is called
 * before replacing the scene. A missing catalogue or game scene is reported and ends the routine
 * before that event.
 */
namespace Pelko.Game.Core;

/// <summary>Loads what the game needs before its first screen, and holds the game scene back until it is wanted.</summary>
public sealed class GameAssetManager : Component
{
    public static readonly Signal completeEvent = new();

    public static GameAssetManager api = null!;

    [Setting] AssetRef<Template>[] m_preloadAssets = [];
    [Setting(Required = true)] AssetRef<GameConfigObject> m_configAsset = null!;
    [Setting(Required = true)] AssetRef<Template> m_gameScene = null!;

    bool m_activeScene;

    protected override void OnCreate()
    {
        api ??= this;
        Owner.KeepAcrossScenes();
        StartRoutine(ILoad());
    }

    public void ActiveScene() => m_activeScene = true;

    IEnumerator<Wait> ILoad()
    {
        yield return Wait.EndOfFrame;
        foreach (var asset in m_preloadAssets)
            yield return Wait.For(asset.Load());

        var catalogue = m_configAsset.Load();
        yield return Wait.For(catalogue);
        // Accepts only a catalogue whose first world has at least one level; a null result, no
        // worlds or an empty first world counts as a failure.
        if (catalogue.Result is not { worlds: [{ levels.Count: > 0 }, ..] } config)
        {
            SystemController.ReportLoadFailure("level catalogue");
            yield break;
        }
        ConfigLoader.instance.config = config;

        var prewarm = AssetStore.Load<Template>(LevelConfig.KeyPrefix + ConfigLoader.instance.GetCurrentLevel());
        yield return Wait.For(prewarm);
        // The result is not checked, so this step reports no failure of its own.
        prewarm.Release();

        var scene = m_gameScene.Load();
        yield return Wait.For(scene);
        if (scene.Result is null)
        {
            SystemController.ReportLoadFailure("game scene");
            yield break;
        }
        completeEvent.Raise();
        yield return Wait.Until(() => m_activeScene);
        Scene.Replace(scene.Result.Root);
    }
}
