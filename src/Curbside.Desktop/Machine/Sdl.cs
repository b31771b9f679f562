/*
 * Binds SDL functions by one symbolic library name, which the static constructor maps to the file
 * of the running system before the first call. Around the raw imports stand small helpers that
 * check for a usable display, wait for the graphics card, and turn pixels into a window icon.
 * Strings cross as UTF-8, and windows and surfaces as plain pointers.
 */
using System.Runtime.InteropServices;

namespace Curbside.Desktop.Machine;

/// <summary>The few calls that go straight to the window library that MonoGame ships.</summary>
static unsafe partial class Sdl
{
    const string Library = "sdl";
    const uint Video = 0x20;

    /// <summary>
    /// Answering 0 leaves other names to the runtime's own lookup, which the libc imports in this
    /// assembly rely on. An assembly takes only one resolver: setting a second throws.
    /// </summary>
    static Sdl() => NativeLibrary.SetDllImportResolver(typeof(Sdl).Assembly, (name, assembly, searchPath) => name != Library
        ? 0
        : NativeLibrary.Load(
            OperatingSystem.IsWindows() ? "SDL2.dll" : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib" : "libSDL2-2.0.so.0",
            assembly, searchPath));

    /// <summary>Without a display the library falls back to drivers that show nothing.</summary>
    public static bool HasDisplay() =>
        (!OperatingSystem.IsLinux() || IsSet("DISPLAY") || IsSet("WAYLAND_DISPLAY"))
        && InitSubSystem(Video) == 0 && Marshal.PtrToStringUTF8(GetCurrentVideoDriver()) is not (null or "offscreen" or "dummy");

    /// <summary>
    /// The function is looked up at each call, and needs a current OpenGL context on the calling
    /// thread.
    /// </summary>
    public static void FinishDrawing() => ((delegate* unmanaged<void>)GetGraphicsFunction("glFinish"))();

    [LibraryImport(Library, EntryPoint = "SDL_AddEventWatch")]
    public static partial void AddEventWatch(delegate* unmanaged<nint, int*, int> watch, nint state);

    /// <summary>
    /// Removes only a watch added with the same function and the same state, so the caller must
    /// keep both.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_DelEventWatch")]
    public static partial void RemoveEventWatch(delegate* unmanaged<nint, int*, int> watch, nint state);

    /// <summary>
    /// Zero when no window of this process has the focus.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_GetKeyboardFocus")]
    public static partial nint GetKeyboardFocus();

    [LibraryImport(Library, EntryPoint = "SDL_SetClipboardText", StringMarshalling = StringMarshalling.Utf8)]
    public static partial int SetClipboardText(string text);

    /// <summary>
    /// Answers 1 when the hint was taken, unlike SetClipboardText, where 0 is success.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_SetHint", StringMarshalling = StringMarshalling.Utf8)]
    public static partial int SetHint(string name, string value);

    /// <summary>The window manager lets the player make the window no smaller than this.</summary>
    [LibraryImport(Library, EntryPoint = "SDL_SetWindowMinimumSize")]
    public static partial void SetWindowMinimumSize(nint window, int width, int height);

    /// <summary>Gives a window its icon, from pixels of four bytes each in the order red, green, blue, alpha.</summary>
    public static void SetWindowIcon(nint window, byte[] pixels, int width, int height)
    {
        const uint BytesInReadingOrder = 0x16762004; // ABGR8888 as a little-endian word.
        // The surface points into the array instead of copying it, so the pixels must stay pinned
        // until the surface is freed.
        fixed (byte* start = pixels)
        {
            // 32 is bits per pixel, and width * 4 the bytes per row: 256 for a picture 64 wide.
            var surface = CreateSurfaceFrom(start, width, height, 32, width * 4, BytesInReadingOrder);
            // Without a surface the window just keeps the icon it has.
            if (surface == 0)
                return;
            SetWindowIcon(window, surface); // The window keeps a copy.
            FreeSurface(surface);
        }
    }

    static bool IsSet(string variable) => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(variable));

    [LibraryImport(Library, EntryPoint = "SDL_GL_GetProcAddress", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint GetGraphicsFunction(string name);

    [LibraryImport(Library, EntryPoint = "SDL_CreateRGBSurfaceWithFormatFrom")]
    private static partial nint CreateSurfaceFrom(byte* pixels, int width, int height, int depth, int pitch, uint format);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowIcon")]
    private static partial void SetWindowIcon(nint window, nint surface);

    [LibraryImport(Library, EntryPoint = "SDL_FreeSurface")]
    private static partial void FreeSurface(nint surface);

    [LibraryImport(Library, EntryPoint = "SDL_InitSubSystem")]
    private static partial int InitSubSystem(uint parts);

    /// <summary>
    /// Returned as a pointer because the library owns the text: marshalled as a string, it would be
    /// freed by the runtime. Null where no video driver is running.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_GetCurrentVideoDriver")]
    private static partial nint GetCurrentVideoDriver();
}
