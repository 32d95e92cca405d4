namespace Pelko.Platform.Assets;

/// <summary>Marks a component that code adds to objects, so that it is in use although no content names it.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class AddedByCodeAttribute : Attribute;
