namespace Quorvane.Plankwise.Desktop;

/// <summary>What a <see cref="JsonFile{T}"/> holds.</summary>
internal interface IStoredRecord
{
    /// <summary>Tests what reading it can't, such as a null within a collection.</summary>
    bool IsSound => true;
}
