/*
 * Makes one damaged copy of a specimen and tells in Story what was done. Mutate chooses how deep
 * the damage goes: into the raw file, into the deciphered bytes, or into one place of the parsed
 * content, which is then written out again in its own format. ChangeJson picks among the nodes of
 * a JSON tree, while Change walks down an object graph by reflection. The choices come from the
 * dice passed in, so adding, removing or reordering a roll changes what a seed leads to.
 */
using System.Collections;
using System.Reflection;
using System.Text;
using System.Text.Json.Nodes;

namespace Quorvane.Plankwise.Tools;

/// <summary>Damages a file: blindly, as a disk does, or in one value, so that the damage gets past the parser.</summary>
public sealed class Mutator(Dice dice)
{
    private const int LongestRun = 16;

    /// <summary>
    /// OddValueOf casts these to int, so each must lie within the range of int.
    /// </summary>
    private static readonly long[] Extremes =
        [0, -1, 1, 2, 7, 9, 10, 99, 1000, 1_000_000, int.MaxValue - 1, int.MaxValue, int.MinValue];

    /// <summary>
    /// These serve as values, as JSON member names and as dictionary keys.
    /// </summary>
    private static readonly string[] OddTexts =
        ["", "0", "{0}{", "<color=", "\0\n\u202e", "../..", "Coin", "9999-12-31 23:59:59", new('W', 5000)];

    private static readonly string[] OddJson = ["null", "true", "[]", "{}", "[null]", "0.5", "1e39", "99999999999", "\"NaN\""];

    /// <summary>The largest and smallest lengths, in four bytes and in groups of seven bits.</summary>
    private static readonly byte[][] HugeLengths =
    [
        [0xFF, 0xFF, 0xFF, 0x7F], [0x00, 0x00, 0x00, 0x80], [0xFF, 0xFF, 0xFF, 0xFF], [0x00, 0x00, 0x00, 0x10],
        [0xFF, 0xFF, 0xFF, 0xFF, 0x07], [0xFF, 0xFF, 0xFF, 0xFF, 0x0F],
    ];

    private readonly DesEncryption cipher = new(new GameSettings().DesKey);

    /// <summary>What was done to the file.</summary>
    public string Story { get; private set; } = "";

    public byte[] Mutate(Specimen specimen)
    {
        var file = specimen.Read();
        // For a .dat file, depth 1 damages the enciphered bytes, 2 the deciphered ones, and 3 or 4
        // a value of the graph. A .json file has bytes damaged at 1 and a node changed at 2 to 4.
        // Other files have only their bytes damaged.
        return (Path.GetExtension(specimen.Path), Depth: dice.Between(1, 4)) switch
        {
            (".dat", 2) => cipher.Encrypt(DamageBytes(cipher.Decrypt(file), "plain bytes")),
            (".dat", > 2) when specimen.Path == Specimens.ProfilePath => ChangeRecord<UserData>(file),
            (".dat", > 2) => ChangeRecord<SaveLevel>(file),
            (".json", > 1) => ChangeJson(file),
            _ => DamageBytes(file, "file"),
        };
    }

    /// <summary>
    /// Gives the nodes below the parent, each ahead of its own descendants, but not the parent
    /// itself. A JSON null is a null reference here, so OfType drops it.
    /// </summary>
    private static IEnumerable<JsonNode> NodesIn(JsonNode? parent) =>
        (parent is JsonObject members ? members.Select(member => member.Value) : parent as JsonArray ?? [])
            .OfType<JsonNode>()
            .SelectMany(node => NodesIn(node).Prepend(node));

    /// <summary>
    /// Every kind of damage is a splice: leave out some bytes at a position and put others there.
    /// With 100 bytes, position 40 and a run of 3, cutting leaves 97, inserting 103 and overwriting
    /// 100. The file must not be empty, as the flipped bit is worked out even when another kind is
    /// picked.
    /// </summary>
    private byte[] DamageBytes(byte[] bytes, string what)
    {
        var (at, run) = (dice.Between(0, bytes.Length - 1), dice.Between(1, LongestRun));
        var noise = Enumerable.Range(0, run).Select(_ => (byte)dice.Between(0, byte.MaxValue)).ToArray();
        var length = dice.Pick(HugeLengths);
        var (name, removed, inserted) = dice.Weighted<(string, int, byte[])>(
            (5, ("a flipped bit", 1, [(byte)(bytes[at] ^ (1 << dice.Between(0, 7)))])),
            (1, ("the end cut off", bytes.Length, [])),
            (1, ($"{run} bytes cut out", run, [])),
            (1, ($"{run} bytes inserted", 0, noise)),
            (1, ($"{run} bytes overwritten", run, noise)),
            (2, ("a huge length", length.Length, length)));
        Story = $"{name} at {at} of the {what}";
        // Skip may run past the end, so a run near it just removes what is left.
        return [.. bytes[..at], .. inserted, .. bytes.Skip(at + removed)];
    }

    private byte[] ChangeJson(byte[] file)
    {
        var root = JsonNode.Parse(file)!;

        // By way of a top-level member, or nearly every change would fall in a level's long list of cells.
        var member = dice.Pick([.. root.AsObject()]).Value!;
        var node = dice.Pick([member, .. NodesIn(member)]);
        // Taken before the change, as a node that has been removed or replaced no longer knows its
        // place.
        var path = node.GetPath();
        var value = dice.Weighted<JsonNode?>(
            (3, dice.Pick(Extremes)), (1, dice.Pick(OddTexts)), (2, JsonNode.Parse(dice.Pick(OddJson))));
        if (node.Parent is JsonObject owner && dice.OneIn(6))
        {
            var name = dice.Pick(OddTexts);
            // The node must leave its owner before it can be added again, as a JsonNode has one
            // parent at most. If the new name is already there, that member is replaced.
            owner.Remove(node.GetPropertyName());
            owner[name] = node;
            Tell($"{path} renamed", name);
        }
        else
        {
            node.ReplaceWith(value);
            Tell($"{path} set", value?.ToJsonString());
        }

        return Encoding.UTF8.GetBytes(root.ToJsonString());
    }

    private byte[] ChangeRecord<T>(byte[] file)
        where T : class
    {
        var serializer = new ObjectGraphSerializer("Plankwise");
        // The root may not vanish, or there would be no graph left to serialize.
        var record = Change(serializer.Deserialize<T>(cipher.Decrypt(file)), typeof(T), typeof(T).Name, mayVanish: false)!;
        return cipher.Encrypt(serializer.Serialize(record));
    }

    /// <summary>Walks down to one value of a stored graph, and replaces it.</summary>
    private object? Change(object? value, Type type, string path, bool mayVanish = true)
    {
        if (type.IsValueType || type == typeof(string) || value == null || (mayVanish && dice.OneIn(10)))
        {
            var odd = OddValueOf(type);
            Tell($"{path} set", odd);
            return odd;
        }

        switch (value)
        {
            case IDictionary map:
                var key = dice.Pick([.. map.Keys.Cast<string>(), dice.Pick(OddTexts)]);
                // A null value makes Change stop at once and roll an odd int. The key may be a new
                // one, which adds an entry.
                map[key] = Change(null, typeof(int), $"{path}[{key}]");
                break;
            // An array is an IList too, but of fixed size, so it goes to the next case and has an
            // item changed instead.
            case IList { IsFixedSize: false } list when list.Count == 0 || dice.OneIn(4):
                Grow(list, type.GenericTypeArguments[0], path);
                break;
            case IList list:
                var index = dice.Between(0, list.Count - 1);
                list[index] = Change(list[index], list[index]!.GetType(), $"{path}[{index}]");
                break;
            default:
                var field = dice.Pick(type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic));
                // When the change lies deeper, Change returns the same object and setting it again
                // alters nothing; a replaced value takes effect only here.
                field.SetValue(value, Change(field.GetValue(value), field.FieldType, $"{path}.{field.Name}"));
                break;
        }

        return value;
    }

    private void Grow(IList list, Type itemType, string path)
    {
        var (item, times) = (list.Count > 0 && dice.OneIn(2) ? list[0] : OddValueOf(itemType), dice.Pick(1, 2, 40, 1000));
        for (var added = 0; added < times; added++)
        {
            // Adds the same reference each time, so items of a class are one shared object and not
            // copies.
            list.Add(item);
        }

        Tell($"{path} given {times} more equal", item);
    }

    private object? OddValueOf(Type type) => Type.GetTypeCode(type) switch
    {
        _ when type.IsEnum => dice.Pick([.. Enum.GetValues(type).Cast<object>()]),
        TypeCode.Boolean => dice.OneIn(2),
        TypeCode.Int32 => (int)dice.Pick(Extremes),
        TypeCode.Int64 => dice.Pick(dice.Pick(Extremes), long.MinValue, long.MaxValue),
        TypeCode.DateTime => dice.Pick(DateTime.MinValue, DateTime.MaxValue),
        TypeCode.String => dice.Pick([null, .. OddTexts]),
        _ => null,
    };

    private void Tell(string what, object? value)
    {
        const int LongestShown = 40;
        var text = FormattableString.Invariant($"{value ?? "null"}");
        // Cut to 40 characters and escaped as JSON, so that line breaks and control characters in
        // an odd text can't break up the report.
        Story = $"{what} to {JsonValue.Create(text[..Math.Min(text.Length, LongestShown)]).ToJsonString()}";
    }
}
