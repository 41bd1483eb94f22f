namespace Beltline.Toolbox;

/// <summary>A description of a component for designers' tools.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class ClassTooltip(string description) : Attribute
{
    public readonly string description = description;
}
