using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Orvane.Desktop.Audio;

/// <summary>Linux's sound library writes eight lines to standard error when it finds no sound card.</summary>
internal static unsafe class AlsaLog
{
    public static void Mute()
    {
        if (OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libasound.so.2", out nint library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out nint setHandler))
        {
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);
        }
    }

    // In C's convention the caller clears the arguments away, so a handler that reads none need declare none.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore()
    {
    }
}
