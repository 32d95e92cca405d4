namespace Pelko.Content.Checking.Design;

/// <summary>One rule of level design that can be measured. It looks at all levels, for some compare them.</summary>
interface IDesignRule
{
    IEnumerable<ContentError> Check(IReadOnlyList<LevelPlan> levels, TemplateFamily templates);
}
