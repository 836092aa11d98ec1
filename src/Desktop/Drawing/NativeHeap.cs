using System.Runtime.InteropServices;

namespace LanternRoad.Desktop.Drawing;

/// <summary>The C library's heap, where decoded sheets and a software renderer's textures lie.</summary>
internal static partial class NativeHeap
{
    private const int MappingThreshold = -3;
    private const int LargeBlockBytes = 256 * 1024;

    /// <summary>Left alone, Linux's allocator learns to keep freed blocks of a sheet's size: some 50 MB that nothing uses.</summary>
    public static void ReturnLargeBlocksWhenFreed()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out _))
            SetOption(MappingThreshold, LargeBlockBytes);
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
