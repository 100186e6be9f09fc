using System.Text;

namespace Quorvane.Engine;

/// <summary>A file as it stands: JSON, or bytes for the caller to read.</summary>
public sealed class TextAsset(string key, byte[] bytes) : IAsset<TextAsset>
{
    public static string Extension => ".json";

    public string Key => key;

    public byte[] Bytes => bytes;

    public string Text => Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF');

    public static TextAsset Load(string key) => new(key, Assets.ReadBytes(key));
}
