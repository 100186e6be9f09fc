using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quorvane.Engine.Sdl;

/// <summary>Hands back to the system what the runtime, Skia and the C library keep after the process has let go of it.</summary>
public sealed unsafe class FreedMemory
{
    /// <summary>Blocks of this size and more are mapped by themselves, and unmapped when they are freed.</summary>
    private const int OwnMapping = 1 << 20;

    private readonly delegate* unmanaged<nuint, int> trim;

    /// <summary>Made before the window, so that the graphics driver's textures come under the C library's new rule.</summary>
    public FreedMemory()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libc.so.6", out var library))
        {
            return;
        }

        // Left to itself, glibc raises the size of its own mappings to that of each large block that it frees, so a texture
        // page that is given up stays with the process, as does the space around the pages that come after it.
        if (NativeLibrary.TryGetExport(library, "mallopt", out var mallopt))
        {
            const int MmapThreshold = -3;
            _ = ((delegate* unmanaged<int, int, int>)mallopt)(MmapThreshold, OwnMapping);
        }

        if (NativeLibrary.TryGetExport(library, "malloc_trim", out var malloc_trim))
        {
            trim = (delegate* unmanaged<nuint, int>)malloc_trim;
        }
    }

    /// <summary>Blocks for a full collection, so it is for moments that are slow anyway.</summary>
    public void Return()
    {
        // Skia's caches hold glyphs and pictures at the sizes that they were drawn at.
        SKGraphics.PurgeAllCaches();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        if (trim != null)
        {
            _ = trim(0);
        }
    }
}
