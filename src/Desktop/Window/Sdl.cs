/*
 * Reaches SDL through hand-written bindings, for display start-up, the user's language, the
 * window's icon and raw window events. The static constructor runs before the first call and
 * points the bindings at the platform's library file. GameWindow starts video here on Linux before
 * it creates its window, and later sets the icon, while WindowInput adds and removes the event
 * watch and reads the event fields.
 */
using System.Runtime.InteropServices;

namespace LanternRoad.Desktop.Window;

/// <summary>The few calls of the windowing library that MonoGame brings along but does not pass on.</summary>
internal static unsafe partial class Sdl
{
    private const string Library = "sdl";
    private const uint Video = 0x20;

    /// <summary>
    /// The runtime accepts one resolver per assembly and throws on a second. Returning 0 for any
    /// other name leaves that library to the normal search.
    /// </summary>
    static Sdl() => NativeLibrary.SetDllImportResolver(typeof(Sdl).Assembly, (name, assembly, searchPath) => name == Library
        ? NativeLibrary.Load(FileName, assembly, searchPath)
        : 0);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    public delegate int EventWatch(nint userData, Event* raised);

    public enum EventType : uint { Window = 0x200, MouseMotion = 0x400, MouseDown = 0x401, MouseUp = 0x402, MouseWheel = 0x403 }

    public enum WindowChange : byte { Minimized = 7, Maximized = 8, Restored = 9 }

    private static string FileName =>
        OperatingSystem.IsWindows() ? "SDL2.dll" : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib" : "libSDL2-2.0.so.0";

    /// <param name="drivers">The only ones to try, with commas between them.</param>
    public static bool TryStartVideo(string drivers)
    {
        // SDL reads the hint when video starts, so it has to be set first. With "x11,wayland" it
        // tries x11 and then wayland.
        SetHint("SDL_VIDEODRIVER", drivers);
        return StartSubsystem(Video) == 0;
    }

    /// <summary>The user's first language, as a tag such as "pt-BR".</summary>
    public static string PreferredLanguage()
    {
        var locales = GetPreferredLocales();
        if (locales is null)
            return "en";

        // Each entry is a pair of string pointers, language then country, and a null language ends
        // the list. The country may be null, so "pt" with "BR" gives "pt-BR" and "de" alone gives
        // "de". Both strings are copied before the block that holds them is freed.
        var (language, country) = (Marshal.PtrToStringUTF8(locales[0]), Marshal.PtrToStringUTF8(locales[1]));
        Free(locales);
        return language is null ? "en" : country is null ? language : $"{language}-{country}";
    }

    public static void SetIcon(nint window, ReadOnlySpan<byte> rgba, int width, int height, int bytesPerRow)
    {
        fixed (byte* pixels = rgba)
        {
            // The surface borrows the pixels instead of copying them, so it must be freed before
            // the pin ends. The masks read bytes in the order R, G, B, A on a little-endian
            // machine. As bytesPerRow is separate from width, the icon can be cut out of a wider
            // sheet.
            var surface = CreateSurface(pixels, width, height, 32, bytesPerRow, 0xFF, 0xFF00, 0xFF0000, 0xFF000000);
            SetWindowIcon(window, surface);
            FreeSurface(surface);
        }
    }

    /// <summary>
    /// SDL keeps only a function pointer, so the caller must hold on to the delegate until the
    /// watch is removed.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_AddEventWatch")]
    public static partial void AddEventWatch(EventWatch watch, nint userData);

    /// <summary>
    /// Takes effect only with the same delegate and userData that were added.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_DelEventWatch")]
    public static partial void RemoveEventWatch(EventWatch watch, nint userData);

    [LibraryImport(Library, EntryPoint = "SDL_SetHint", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetHint(string name, string value);

    [LibraryImport(Library, EntryPoint = "SDL_InitSubSystem")]
    private static partial int StartSubsystem(uint which);

    [LibraryImport(Library, EntryPoint = "SDL_GetPreferredLocales")]
    private static partial nint* GetPreferredLocales();

    [LibraryImport(Library, EntryPoint = "SDL_free")]
    private static partial void Free(void* memory);

    [LibraryImport(Library, EntryPoint = "SDL_CreateRGBSurfaceFrom")]
    private static partial nint CreateSurface(byte* pixels, int width, int height, int depth, int pitch, uint r, uint g, uint b, uint a);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowIcon")]
    private static partial void SetWindowIcon(nint window, nint surface);

    [LibraryImport(Library, EntryPoint = "SDL_FreeSurface")]
    private static partial void FreeSurface(nint surface);

    /// <summary>The fields we read of the library's event union; which are valid depends on the type.</summary>
    [StructLayout(LayoutKind.Explicit)]
    public readonly struct Event
    {
        public const byte LeftButton = 1;

        [FieldOffset(0)] public readonly EventType Type;
        [FieldOffset(12)] public readonly WindowChange Change;
        [FieldOffset(16)] public readonly byte Button;
        /// <summary>
        /// Shares its offset with X: a wheel event has its vertical scroll where motion and button
        /// events have their x.
        /// </summary>
        [FieldOffset(20)] public readonly int WheelNotches;
        [FieldOffset(20)] public readonly int X;
        [FieldOffset(24)] public readonly int Y;
    }
}
