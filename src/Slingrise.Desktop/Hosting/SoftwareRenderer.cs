using System.Runtime.InteropServices;

namespace Slingrise.Desktop.Hosting;

/// <summary>
/// whether the window draws through a software rasteriser (Mesa's llvmpipe or softpipe, as on a
/// virtual display or a machine without a GPU driver). there every pixel costs processor time, so
/// the window leaves out what a GPU would do for free. once a window is open this is read from the
/// GL renderer string, asked of the system's GL library directly (raylib keeps it to its log);
/// before, it is told from the machine: a linux machine without a GPU device has nothing else.
/// </summary>
public static class SoftwareRenderer
{
    /// <summary>before any window opens: true when GL can only be a software one here.</summary>
    public static bool Expected() => Expected(Environment.GetEnvironmentVariable, OperatingSystem.IsLinux(), Directory.Exists("/dev/dri") || File.Exists("/dev/nvidia0"));

    /// <param name="environment">reads an environment variable.</param>
    /// <param name="linux">whether the machine runs linux, where GPU devices show as device files.</param>
    /// <param name="gpuDevice">whether a GPU device file is there.</param>
    public static bool Expected(Func<string, string?> environment, bool linux, bool gpuDevice) =>
        environment("LIBGL_ALWAYS_SOFTWARE") is "1" or "true"
        || environment("GALLIUM_DRIVER") is { } driver && Names(driver)
        || linux && !gpuDevice;

    private const uint GlRenderer = 0x1F01;
    private static readonly string[] Rasterisers = ["llvmpipe", "softpipe", "swrast"];
    private static readonly string[] GlLibraries = ["libGL.so.1", "libGL.so", "libOpenGL.so.0", "opengl32.dll", "/System/Library/Frameworks/OpenGL.framework/OpenGL"];

    /// <summary>true when the current context's renderer is a known software one; false when it is not or cannot be read.</summary>
    public static bool IsActive() => Renderer() is { } name && Names(name);

    /// <summary>the renderer's name as GL gives it ("llvmpipe (LLVM 19.1.7, 256 bits)"), or null where it cannot be read.</summary>
    public static unsafe string? Renderer()
    {
        foreach (string library in GlLibraries)
        {
            if (!NativeLibrary.TryLoad(library, out var handle)) continue;
            if (!NativeLibrary.TryGetExport(handle, "glGetString", out var export)) continue;
            var glGetString = (delegate* unmanaged<uint, sbyte*>)export;
            sbyte* text = glGetString(GlRenderer);
            return text == null ? null : new string(text);
        }
        return null;
    }

    public static bool Names(string renderer)
    {
        foreach (string r in Rasterisers)
            if (renderer.Contains(r, StringComparison.OrdinalIgnoreCase)) return true;
        return false;
    }
}
