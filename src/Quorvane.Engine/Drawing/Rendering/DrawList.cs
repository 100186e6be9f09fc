using System.Runtime.InteropServices;

namespace Quorvane.Engine;

/// <summary>One frame, ready to render, in buffers that the next frame uses again.</summary>
public sealed class DrawList
{
    private readonly List<(Quad Quad, PixelRect Clip)> collected = [];
    private readonly List<long> order = [];
    private readonly List<Vertex> vertices = [];
    private readonly List<Batch> batches = [];

    /// <summary>Four to a quad, clockwise; positions in window pixels, colours premultiplied.</summary>
    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    /// <summary>From back to front.</summary>
    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(batches);

    /// <summary>What its first batch covers with an opaque picture, which needn't be cleared before it is drawn.</summary>
    public PixelRect Opaque { get; internal set; }

    internal void Clear()
    {
        Opaque = default;
        collected.Clear();
        order.Clear();
        vertices.Clear();
        batches.Clear();
    }

    internal void Add(in Quad quad, int rank, PixelRect clip)
    {
        order.Add(((long)rank << 32) | (uint)collected.Count);
        collected.Add((quad, clip));
    }

    internal void Finish()
    {
        order.Sort();
        foreach (var key in order)
        {
            ref var entry = ref CollectionsMarshal.AsSpan(collected)[(int)key];
            if (batches is [.., var last] && last.Texture == entry.Quad.Texture && last.Clip == entry.Clip)
            {
                batches[^1] = last with { QuadCount = last.QuadCount + 1 };
            }
            else
            {
                batches.Add(new Batch(entry.Quad.Texture, entry.Clip, vertices.Count / 4, 1));
            }

            vertices.AddRange(entry.Quad.Corners);
        }
    }
}
