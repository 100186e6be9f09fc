namespace Quorvane.Engine;

/// <summary>One draw call: a run of quads from one texture within one clip.</summary>
public readonly record struct Batch(ITexture Texture, PixelRect Clip, int FirstQuad, int QuadCount);
