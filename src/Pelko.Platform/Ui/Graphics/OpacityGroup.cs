namespace Pelko.Platform.Ui;

/// <summary>Fades its object and all below it together, and can put them out of use.</summary>
public sealed class OpacityGroup : Component, IFading, ILookChanger
{
    [Setting] public float Alpha { get; set; } = 1;

    /// <summary>When false, the controls below do not respond.</summary>
    [Setting] public bool Interactable { get; set; } = true;

    /// <summary>When false, the pointer goes through everything below.</summary>
    [Setting] public bool Blocks { get; set => UiSystem.Change(this, ref field, value); } = true;

    internal OpacityGroup? Outer => UiTree.Above<OpacityGroup>(Owner);

    internal static bool Allow(SceneObject member, Func<OpacityGroup, bool> allows)
    {
        var group = member.Get<OpacityGroup>() ?? UiTree.Above<OpacityGroup>(member);
        while (group is not null && allows(group))
            group = group.Outer;
        return group is null;
    }

    internal override void OnLiveChanged() => UiSystem.NoteChange();

    Look ILookChanger.Change(Look look) => look with { Tint = look.Tint.WithAlpha(look.Tint.A * Alpha) };
}
