using System.Runtime.InteropServices;

namespace Quorvane.Engine;

/// <summary>A corner of a quad: eight floats, in the order in which renderers take them.</summary>
[StructLayout(LayoutKind.Sequential)]
public record struct Vertex(Vector2 Position, Color Color, Vector2 Uv);
