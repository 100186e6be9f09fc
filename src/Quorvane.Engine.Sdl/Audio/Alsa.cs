using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Quorvane.Engine.Sdl;

/// <summary>Linux's sound library, which fills the terminal with complaints on a machine that has no sound card.</summary>
internal static unsafe class Alsa
{
    public static void Hush()
    {
        // The library stays loaded, so that SDL gets this same copy of it.
        if (OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libasound.so.2", out var library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore()
    {
    }
}
