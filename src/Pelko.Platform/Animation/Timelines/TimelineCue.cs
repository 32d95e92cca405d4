namespace Pelko.Platform.Animation;

/// <summary>What happens at one moment of a timeline: any of the things below, in their order.</summary>
public sealed class TimelineCue : ICheckedSettings
{
    [Setting(Required = true)] public float At { get; init; }

    [Setting] public string Group { get; init; } = "";

    /// <summary>The object that is moved, shown or animated.</summary>
    [Setting] public SceneObject? Target { get; init; }

    /// <summary>A local position.</summary>
    [Setting] public Vector2? MoveTo { get; init; }

    [Setting] public Vector2? MoveBy { get; init; }

    /// <summary>How high a move arcs above the straight line.</summary>
    [Setting] public float Hop { get; init; }

    [Setting] public float? TurnTo { get; init; }

    [Setting] public Vector2? ScaleTo { get; init; }

    /// <summary>How long the moving, turning and scaling take.</summary>
    [Setting] public float Seconds { get; init; }

    [Setting] public Ease Ease { get; init; } = Ease.Linear;

    [Setting] public bool? Show { get; init; }

    /// <summary>An animation of the rig on or below the target.</summary>
    [Setting] public string Play { get; init; } = "";

    [Setting] public bool Loop { get; init; }

    [Setting] public SoundClip? Sound { get; init; }

    [Setting] public Operation[] Signal { get; init; } = [];

    internal bool Moves =>
        MoveTo is not null || MoveBy is not null || TurnTo is not null || ScaleTo is not null || Hop != 0;

    Rig? Rig => Target.Exists() ? Target.GetInChildren<Rig>(includeHidden: true) : null;

    IEnumerable<string> ICheckedSettings.FindFaults()
    {
        if (Target is null && (Moves || Show is not null || Play != ""))
            return [$"the cue at {At} needs a target"];
        return Play == "" ? [] : Rig?.FindUnknownAnimations(Play) ?? [$"{Target} has no rig to play \"{Play}\""];
    }

    internal void Fire(SceneObject owner)
    {
        if (Show is { } shown && Target.Exists())
            Target.SetActive(shown);
        if (Play != "")
            Rig?.Play(Play, Loop);
        if (Sound is not null)
            PlaySound(owner);
        Signal.Invoke();
    }

    void PlaySound(SceneObject owner)
    {
        // An object of its own lets it overlap the timeline's other sounds.
        var speaker = SceneObject.Create("sound", owner);
        var source = speaker.Add(new SoundSource { Clip = Sound });
        source.Play();
        source.After(Wait.Until(() => !source.IsPlaying), () => speaker.Destroy());
    }
}
