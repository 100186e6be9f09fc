namespace Quorvane.Engine;

/// <summary>Turns a graph of records into an MS-NRBF stream and back.</summary>
/// <remarks>
/// A record is a <c>[Serializable]</c> class with no base class, stored field by field in declaration order. A field may hold
/// an int, long, bool, string, date-time, enumeration or record; an array or list of ints, enumerations or records; or a
/// dictionary keyed by string.
/// </remarks>
/// <param name="libraryName">The library to which the stream says that the records belong.</param>
public sealed class ObjectGraphSerializer(string libraryName)
{
    private readonly StoredTypes types = new(libraryName);

    /// <exception cref="NotSupportedException">The graph holds a type that cannot be stored.</exception>
    public byte[] Serialize(object root) => ObjectGraphWriter.Write(types, root);

    /// <summary>
    /// Builds a <typeparamref name="T"/> and what its fields declare, never a type of the stream's choosing. No constructor
    /// runs: a member that the stream lacks is left zero or null, and one that the record lacks is passed over.
    /// </summary>
    /// <exception cref="InvalidDataException">The stream is damaged in any way, or holds something else.</exception>
    public T Deserialize<T>(byte[] stream)
        where T : class
    {
        try
        {
            return (T)ObjectGraphReader.Read(types, stream, typeof(T));
        }
        catch (Exception failure) when (failure is not (InvalidDataException or OutOfMemoryException))
        {
            // The decoder reports damage through half a dozen unrelated exceptions, some only when a member is asked for.
            throw new InvalidDataException($"The object graph is damaged: {failure.Message}", failure);
        }
    }
}
