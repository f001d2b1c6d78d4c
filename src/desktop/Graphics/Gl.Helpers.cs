/*
 * Looks up OpenGL's entry points by name and wraps the calls that are awkward through raw
 * pointers. Find serves the class's static fields, while Create and Delete turn OpenGL's counted
 * arrays of names into single ids.
 */
using System.Runtime.InteropServices;

namespace HoldTight.Desktop.Graphics;

internal static unsafe partial class Gl
{
    // Declared so that the entry points are looked up at first use and no earlier.
    static Gl()
    {
    }

    public static uint Create(delegate* unmanaged<int, uint*, void> generate)
    {
        uint id;
        generate(1, &id);
        return id;
    }

    /// <summary>
    /// OpenGL ignores the id 0, so a thing that was never created may be passed here.
    /// </summary>
    public static void Delete(delegate* unmanaged<int, uint*, void> delete, uint id) => delete(1, &id);

    /// <summary>Sets how the bound texture is read.</summary>
    public static void SetSampling(uint shrinking, uint enlarging, uint wrap)
    {
        TexParameteri(Texture2D, MinFilter, shrinking);
        TexParameteri(Texture2D, MagFilter, enlarging);
        TexParameteri(Texture2D, WrapS, wrap);
        TexParameteri(Texture2D, WrapT, wrap);
    }

    /// <summary>
    /// Tries the system library's own exports first, then asks the driver through the platform's
    /// lookup function. On Windows the library exports just the oldest calls, and the lookup needs
    /// a current OpenGL context.
    /// </summary>
    private static nint Find(string name)
    {
        var library = NativeLibrary.Load(
            OperatingSystem.IsWindows() ? "opengl32.dll"
            : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
            : "libGL.so.1");
        if (NativeLibrary.TryGetExport(library, name, out var address))
            return address;

        var lookup = OperatingSystem.IsWindows() ? "wglGetProcAddress" : "glXGetProcAddressARB";
        var find = (delegate* unmanaged<byte*, nint>)NativeLibrary.GetExport(library, lookup);
        // The lookup reads a C string, so the name needs its closing zero.
        fixed (byte* text = System.Text.Encoding.ASCII.GetBytes(name + '\0'))
            return find(text);
    }
}
