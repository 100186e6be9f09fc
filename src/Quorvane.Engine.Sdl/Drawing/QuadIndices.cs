namespace Quorvane.Engine.Sdl;

/// <summary>How a run of quads is cut into triangles.</summary>
internal static class QuadIndices
{
    public const int CornersPerQuad = 4;
    public const int PerQuad = 6;

    /// <summary>The most quads in one draw call; their corners can still be counted in 16 bits.</summary>
    public const int MostQuads = 4096;

    /// <summary>The corners for one draw call: those of a batch's quads after the first <paramref name="done"/>.</summary>
    public static ReadOnlySpan<Vertex> NextRun(DrawList frame, in Batch batch, int done) =>
        frame.Vertices.Slice(
            (batch.FirstQuad + done) * CornersPerQuad, Math.Min(batch.QuadCount - done, MostQuads) * CornersPerQuad);

    public static ushort[] For(int quadCount)
    {
        ReadOnlySpan<int> triangles =
            [Quad.TopLeft, Quad.TopRight, Quad.BottomRight, Quad.TopLeft, Quad.BottomRight, Quad.BottomLeft];
        var indices = new ushort[quadCount * PerQuad];
        for (var i = 0; i < indices.Length; i++)
        {
            indices[i] = (ushort)((i / PerQuad * CornersPerQuad) + triangles[i % PerQuad]);
        }

        return indices;
    }
}
