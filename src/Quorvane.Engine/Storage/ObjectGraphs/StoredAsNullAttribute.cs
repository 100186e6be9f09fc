namespace Quorvane.Engine;

/// <summary>Marks a field that only keeps its place in a file: written as a null of the named type, and never read.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class StoredAsNullAttribute(string typeName) : Attribute
{
    public string TypeName { get; } = typeName;
}
