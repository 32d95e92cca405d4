namespace Pelko.Content.Pipeline;

/// <summary>The steps of one stage run side by side, when all those of the stage before have ended.</summary>
public enum CompileStage
{
    /// <summary>Needs nothing but source files.</summary>
    Sources,

    /// <summary>Builds on what the sources gave, as a level does on templates.</summary>
    Assembly,

    /// <summary>Gathers what other steps have asked for, as atlases do with sprites.</summary>
    Packing,
}
