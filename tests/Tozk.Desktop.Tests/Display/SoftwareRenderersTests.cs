/*
 * Pins how SoftwareRenderers.Find tells drawing on the processor from a graphics card by the
 * renderer's string alone, with null for a card.
 */
namespace Tozk.Desktop.Tests;

public sealed class SoftwareRenderersTests
{
    /// <summary>
    /// The match ignores case and may sit deep inside a longer string, but the result has Find's
    /// own spelling: LLVMPIPE gives llvmpipe.
    /// </summary>
    [Theory]
    [InlineData("llvmpipe (LLVM 15.0.7, 256 bits)", "llvmpipe")]
    [InlineData("LLVMPIPE", "llvmpipe")]
    [InlineData("zink Vulkan 1.3(llvmpipe (LLVM 17.0.6, 256 bits) (MESA_LLVMPIPE))", "llvmpipe")]
    [InlineData("softpipe", "softpipe")]
    [InlineData("Google SwiftShader", "SwiftShader")]
    [InlineData("ANGLE (Google, Vulkan 1.3.0 (SwiftShader Device (Subzero) (0x0000C0DE)), SwiftShader driver)", "SwiftShader")]
    [InlineData("Software Rasterizer", "Software Rasterizer")]
    [InlineData("GDI Generic", "GDI Generic")]
    [InlineData("D3D12 (Microsoft Basic Render Driver)", "Microsoft Basic Render")]
    public void ARendererOnTheProcessorIsNamed(string renderer, string name) =>
        Assert.Equal(name, SoftwareRenderers.Find(renderer));

    /// <summary>
    /// Words that both kinds share must not match: LLVM also stands in the radeonsi and SVGA3D
    /// strings, and D3D12 may run on a card.
    /// </summary>
    [Theory]
    [InlineData("NVIDIA GeForce RTX 3060/PCIe/SSE2")]
    [InlineData("AMD Radeon RX 6800 XT (radeonsi, navi21, LLVM 15.0.7, DRM 3.49, 6.1.0-18-amd64)")]
    [InlineData("Mesa Intel(R) UHD Graphics 620 (KBL GT2)")]
    [InlineData("D3D12 (Intel(R) Iris(R) Xe Graphics)")]
    [InlineData("SVGA3D; build: RELEASE;  LLVM;")]
    [InlineData("virgl (NVIDIA GeForce GTX 1080/PCIe/SSE2)")]
    [InlineData("Apple M1")]
    [InlineData("")]
    public void AGraphicsCardIsNot(string renderer) => Assert.Null(SoftwareRenderers.Find(renderer));
}
