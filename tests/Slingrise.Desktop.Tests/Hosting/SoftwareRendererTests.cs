/*
 * Checks the two ways SoftwareRenderer recognises drawing without a GPU: Names judges the renderer
 * string, while Expected judges environment variables, the platform and the presence of a GPU
 * device before any window exists.
 */
using Slingrise.Desktop.Hosting;

namespace Slingrise.Desktop.Tests.Hosting;

public class SoftwareRendererTests
{
    [Theory]
    [InlineData("llvmpipe (LLVM 15.0.6, 256 bits)", true)]
    [InlineData("softpipe", true)]
    [InlineData("Mesa Intel(R) UHD Graphics 620 (KBL GT2)", false)]
    [InlineData("NVIDIA GeForce RTX 3060/PCIe/SSE2", false)]
    public void The_renderer_string_tells_a_software_rasteriser(string renderer, bool software) =>
        Assert.Equal(software, SoftwareRenderer.Names(renderer));

    /// <summary>
    /// A variable asking for software wins even when a GPU device is present. Without one, a
    /// missing device decides the matter, but only on Linux.
    /// </summary>
    [Theory]
    [InlineData(null, null, true, false, true)]     // a linux machine without a GPU device: Mesa draws on the processor
    [InlineData(null, null, true, true, false)]
    [InlineData(null, null, false, false, false)]   // elsewhere the device files say nothing
    [InlineData("1", null, true, true, true)]       // Mesa told to draw in software
    [InlineData(null, "llvmpipe", true, true, true)]
    [InlineData("0", "iris", true, true, false)]
    public void Before_a_window_opens_the_machine_tells_whether_only_software_GL_can_be_had(string? alwaysSoftware, string? driver, bool linux, bool gpuDevice, bool expected)
    {
        // Expected takes its lookup as a function, so the rows need not touch the process's real
        // variables; null means unset.
        string? Environment(string name) => name switch
        {
            "LIBGL_ALWAYS_SOFTWARE" => alwaysSoftware,
            "GALLIUM_DRIVER" => driver,
            _ => null,
        };
        Assert.Equal(expected, SoftwareRenderer.Expected(Environment, linux, gpuDevice));
    }
}
