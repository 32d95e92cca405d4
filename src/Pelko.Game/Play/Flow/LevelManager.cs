/*
 * Builds the current run's level when the map-load event arrives, and gives its handle and bundle
 * back when a scene opens. The load is a routine that tries the remotely chosen path before the
 * catalogue's own, and ends either in GameController.LevelReady or in a return to Home. The path,
 * object and handle it stores are what the release works from.
 */
using EncryptedAsset.Runtime;

namespace Pelko.Game.Play;

/// <summary>Loads the level of the current run under its own object, and lets go of it when the screen changes.</summary>
public sealed class LevelManager : Component
{
    string m_levelName = "";
    SceneObject? m_level;
    AssetLoad<SceneObject>? m_handle;

    protected override void OnCreate()
    {
        Listen(GameController.loadMapEvent, () => StartRoutine(ILoad(MainModel.gameInfo!)));
        Listen(MainController.openSceneEvent, OnOpenScene);
    }

    IEnumerator<Wait> ILoad(GameInfo run)
    {
        yield return Wait.Frame;
        yield return Wait.Frame;

        var catalogue = ConfigLoader.instance;
        if (run.playMode == PlayMode.Normal)
            MainModel.levelResult?.fakeLevelIndex = catalogue.GetFakeLevelIndex(run.level, 0);
        var basePath = catalogue.GetPlayedLevel(run).levelPath;

        // A null result moves on to the plain path; if that gives null too, the loop runs out and
        // Home opens.
        foreach (var path in new[] { RemoteConfig.TestedPath(basePath), basePath })
        {
            // Kept for OnOpenScene, which must clear the bundle of the path that really loaded.
            m_levelName = path;
            m_handle = AssetStore.Instantiate(LevelConfig.KeyPrefix + path, Owner);
            yield return Wait.For(m_handle);
            m_level = m_handle.Result;
            if (m_level is not null)
            {
                GameController.LevelReady();
                yield break;
            }
        }
        MainController.OpenScene(SceneType.Home);
    }

    void OnOpenScene(SceneType type)
    {
        if (m_level is null)
            return;
        m_handle?.Release();
        EncryptedBundleResource.ClearLevelBundle(LevelConfig.KeyPrefix + m_levelName);
    }
}
