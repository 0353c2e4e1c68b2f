/*
 * Loads the platform's OpenGL library and resolves each function by name, from the library's
 * exports first and then through the driver's lookup function.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Drevik.Desktop.Gpu;

/// <summary>Finds the OpenGL functions of the context that the window made current.</summary>
internal static unsafe class GlLoader
{
    public static GL Load()
    {
        var (file, lookUpName) =
            OperatingSystem.IsWindows() ? ("opengl32.dll", "wglGetProcAddress")
            : OperatingSystem.IsMacOS() ? ("/System/Library/Frameworks/OpenGL.framework/OpenGL", null)
            : ("libGL.so.1", "glXGetProcAddressARB");
        nint library = NativeLibrary.Load(file);
        nint lookUp = lookUpName is null ? 0 : NativeLibrary.GetExport(library, lookUpName);
        // Exports come first because wglGetProcAddress returns null for OpenGL 1.1 functions; on
        // macOS there is no lookup, so a missing name gives 0.
        return GL.GetApi(name => NativeLibrary.TryGetExport(library, name, out nint address) || lookUp == 0
            ? address
            : Ask(lookUp, name));
    }

    private static nint Ask(nint lookUp, string name)
    {
        // The native function reads up to a zero byte.
        fixed (byte* text = System.Text.Encoding.ASCII.GetBytes(name + '\0'))
            return ((delegate* unmanaged<byte*, nint>)lookUp)(text);
    }
}
