namespace Pelko.Platform.Assets;

/// <param name="Key">The class's name, with "#label" after it where an object has several of one class.</param>
public sealed record ComponentPlan(string Key, DataNode Settings)
{
    public const char LabelMark = '#';

    public string TypeName { get; } = Key.Split(LabelMark)[0];

    public string? Label => Key.Split(LabelMark) is [_, var label] ? label : null;
}
