/*
 * Marks a place to revive and restores the props listed with it. RecordObjects stores each prop's
 * transform in m_cache one frame after the start. The first touch by the hero or a pet sets
 * m_saved, hands Owner to GameController and pays the score. When loadSavePointEvent later carries
 * that same Owner, OnLoadCheckPoint writes the stored transforms back.
 */
namespace Pelko.Game.Objects;

/// <summary>A checkpoint. It is taken once, and the hero revives at the one taken last.</summary>
public sealed class ObjectSavePoint : Component, ICheckedSettings
{
    sealed record ObjectCache(SceneObject Target, Vector2 Position, float Rotation, Vector2 Scale);

    const string IdleAnimation = "idle";
    const string LightAnimation = "on";
    const string LitAnimation = "on_loop";
    const float HearingDistance = 5;

    /// <summary>Put back as they stood at the level's start, whenever the hero revives here.</summary>
    [Setting] SceneObject?[] m_resetObjects = [];
    [Setting] Rig? m_rig;
    [Setting] SceneObject? m_effect;
    [Setting] SoundClip? m_audio;
    [Setting] int m_scoreCollect = 500;
    [Setting] bool m_isToggleText;
    [Setting] SceneObject? m_scoreRewardTxt;
    [Setting] SceneObject? m_textSpawnPOS;
    [Setting] float m_scoreTextSize = 0.8f;
    [Setting] SceneObject? m_petDino;
    [Setting] SceneObject? m_petWhale;

    readonly List<ObjectCache> m_cache = [];
    bool m_saved;

    public IEnumerable<string> FindFaults() =>
        m_rig?.FindUnknownAnimations(IdleAnimation, LightAnimation, LitAnimation) ?? [];

    protected override void OnCreate() => Listen(GameController.loadSavePointEvent, OnLoadCheckPoint);

    protected override void OnStart()
    {
        m_rig?.Play(IdleAnimation, loop: true);

        // By the next frame the listed objects have all started and taken their places.
        After(Wait.Frame, RecordObjects);
    }

    protected override void OnTriggerBegin(Contact contact)
    {
        // m_saved is not cleared again, so neither the score nor the save can be repeated by
        // walking back.
        if (m_saved || !contact.Other.IsHeroOrPet())
            return;
        m_saved = true;
        SoundManager.PlaySound3D(m_audio, HearingDistance, loop: false, Position);
        m_rig?.Play(LightAnimation);
        // Queued behind the lighting animation, which a second Play would cut short.
        m_rig?.Queue(LitAnimation, loop: true);
        m_effect?.SetActive(true);
        // OnLoadCheckPoint compares the event's object with Owner, so this is the object that has
        // to come back.
        GameController.SavePoint(Owner);
        GameController.EarnsScore(m_scoreCollect);
        if (m_isToggleText)
            ShowScore();
    }

    public void SetPetReviveSpawm(PetType pet)
    {
        // A pet of another type, or one whose template is not set, spawns nothing.
        var template = pet switch
        {
            PetType.Dino => m_petDino,
            PetType.Whale => m_petWhale,
            _ => null,
        };
        template?.CopyAt(Position, Owner.Parent);
    }

    void ShowScore()
    {
        // Without a spawn point of its own, the text starts at the checkpoint itself.
        var position = (m_textSpawnPOS ?? Owner).Position;
        TextFlyEffect.Spawn(m_scoreRewardTxt, m_scoreCollect, position, Owner, m_scoreTextSize);
    }

    void RecordObjects()
    {
        foreach (var each in m_resetObjects)
        {
            // Passes over empty slots and objects that are already gone.
            if (each.Exists())
                m_cache.Add(new(each, each.Position, each.Rotation, each.LocalScale));
        }
    }

    void OnLoadCheckPoint(SceneObject savePoint)
    {
        // Each checkpoint listens to the same event, so the others must leave their props alone.
        if (savePoint != Owner)
            return;
        // A prop destroyed since the recording stays gone: only place, rotation and scale are
        // restored.
        foreach (var (target, position, rotation, scale) in m_cache.Where(record => record.Target.Exists()))
        {
            target.Position = position;
            target.Rotation = rotation;
            target.LocalScale = scale;
        }
    }
}
