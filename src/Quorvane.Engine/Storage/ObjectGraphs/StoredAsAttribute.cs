namespace Quorvane.Engine;

/// <summary>The member name under which a field is stored. On an auto-property, write <c>[field: StoredAs("name")]</c>.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class StoredAsAttribute(string name) : Attribute
{
    public string Name { get; } = name;
}
