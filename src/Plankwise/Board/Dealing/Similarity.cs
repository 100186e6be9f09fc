namespace Quorvane.Plankwise;

/// <summary>Compares patterns.</summary>
public static class Similarity
{
    /// <summary>The cosine of the angle between two vectors; 0 if either is all zeros.</summary>
    public static double CosineSimilarity(ReadOnlySpan<int> a, ReadOnlySpan<int> b)
    {
        if (a.Length != b.Length)
        {
            throw new ArgumentException("Vector dimensions must be the same");
        }

        var (dot, squareA, squareB) = (0, 0.0, 0.0);
        for (var i = 0; i < a.Length; i++)
        {
            dot += a[i] * b[i];
            squareA += (double)a[i] * a[i];
            squareB += (double)b[i] * b[i];
        }

        return squareA == 0 || squareB == 0 ? 0 : dot / Math.Sqrt(squareA * squareB);
    }
}
