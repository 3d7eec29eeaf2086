/*
 * Checks the two steps that decide whether the window may use OpenGL. A probe's answer travels as
 * text, so GlRenderer.Read must rebuild what Lines wrote, and GameWindow.SoftwareReason then
 * weighs that renderer, a fault and the player's option. A null reason leaves OpenGL in use.
 */
namespace Tozk.Desktop.Tests;

public sealed class GlRendererTests
{
    private const string Mesa = "Mesa/X.org";

    private const string Crash = "the process that asked for the GL renderer ended with SIGSEGV";

    /// <summary>
    /// The option wins even over a graphics card, and a fault becomes the reason word for word.
    /// Knowing neither renderer nor fault gives no reason.
    /// </summary>
    [Theory]
    [InlineData(false, "llvmpipe (LLVM 15.0.6, 256 bits)", null,
        "the GL renderer is llvmpipe, which draws on the processor (llvmpipe (LLVM 15.0.6, 256 bits) from Mesa/X.org)")]
    [InlineData(false, "AMD Radeon RX 6800 XT (radeonsi, navi21, LLVM 15.0.7)", null, null)]
    [InlineData(false, null, null, null)]
    [InlineData(false, null, Crash, Crash)]
    [InlineData(true, "AMD Radeon RX 6800 XT (radeonsi, navi21, LLVM 15.0.7)", null, "--software was given")]
    [InlineData(true, null, null, "--software was given")]
    public void OnlyASoftwareRendererACrashOrThePlayerKeepsTheWindowOffOpenGl(
        bool software, string? renderer, string? fault, string? reason) =>
        Assert.Equal(
            reason, GameWindow.SoftwareReason(software, renderer is null ? null : new GlRenderer(renderer, Mesa), fault));

    [Theory]
    [InlineData("llvmpipe (LLVM 15.0.6, 256 bits)", "Mesa/X.org")]
    [InlineData("a graphics card", "")]
    public void WhatTheProbeTellsIsReadBack(string name, string vendor)
    {
        var told = new GlRenderer(name, vendor);
        Assert.Equal(told, GlRenderer.Read(told.Lines));
    }

    /// <summary>
    /// The third case lacks only its last line break, which shows that the vendor's line is whole.
    /// An empty name is refused, unlike an empty vendor.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("llvmpipe (LLVM 15.0.6, 256 bits)\n")]
    [InlineData("llvmpipe (LLVM 15.0.6, 256 bits)\nMesa/X.org")]
    [InlineData("\nMesa/X.org\n")]
    [InlineData("libGL error: failed to load driver\nllvmpipe\nMesa/X.org\n")]
    public void AnAnswerCutShortOrMixedIsNoRenderer(string lines) => Assert.Null(GlRenderer.Read(lines));
}
