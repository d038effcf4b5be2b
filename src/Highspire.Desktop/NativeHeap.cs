using System.Runtime.InteropServices;

namespace Highspire.Desktop;

/// <summary>
/// Has the C library's heap on Linux give back the pages that it holds free. It keeps what is freed for the next block
/// asked for, and once a texture that it mapped apart has been freed, it keeps the later ones of that size in the heap, so
/// that a scene's build and the textures of the scene before leave tens of megabytes there that no one uses.
/// </summary>
static partial class NativeHeap
{
    const string Library = "libc.so.6";

    static readonly bool IsThere = OperatingSystem.IsLinux() && NativeLibrary.TryLoad(Library, out var library)
        && NativeLibrary.TryGetExport(library, "malloc_trim", out _);

    /// <summary>For once a scene is built, or textures have gone: it takes up to a couple of milliseconds.</summary>
    public static void GiveBack()
    {
        if (IsThere) _ = Trim(0);
    }

    [LibraryImport(Library, EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint keep);
}
