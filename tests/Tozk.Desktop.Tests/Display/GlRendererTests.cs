using System.Diagnostics;

namespace Tozk.Desktop.Tests;

public sealed class GlRendererTests
{
    private const string Mesa = "Mesa/X.org";

    [Theory]
    [InlineData(false, "llvmpipe (LLVM 15.0.6, 256 bits)",
        "the GL renderer is llvmpipe, which draws on the processor (llvmpipe (LLVM 15.0.6, 256 bits) from Mesa/X.org)")]
    [InlineData(false, "AMD Radeon RX 6800 XT (radeonsi, navi21, LLVM 15.0.7)", null)]
    [InlineData(false, null, null)]
    [InlineData(true, "AMD Radeon RX 6800 XT (radeonsi, navi21, LLVM 15.0.7)", "--software was given")]
    [InlineData(true, null, "--software was given")]
    public void OnlyASoftwareRendererOrThePlayerKeepsTheWindowOffOpenGl(bool software, string? renderer, string? reason) =>
        Assert.Equal(reason, GameWindow.SoftwareReason(software, renderer is null ? null : new GlRenderer(renderer, Mesa)));

    [Theory]
    [InlineData("llvmpipe (LLVM 15.0.6, 256 bits)", "Mesa/X.org")]
    [InlineData("a graphics card", "")]
    public void WhatTheProbeTellsIsReadBack(string name, string vendor)
    {
        var told = new GlRenderer(name, vendor);
        Assert.Equal(told, GlRenderer.Read(told.Lines));
    }

    [Theory]
    [InlineData("")]
    [InlineData("llvmpipe (LLVM 15.0.6, 256 bits)\n")]
    [InlineData("llvmpipe (LLVM 15.0.6, 256 bits)\nMesa/X.org")]
    [InlineData("\nMesa/X.org\n")]
    [InlineData("libGL error: failed to load driver\nllvmpipe\nMesa/X.org\n")]
    public void AnAnswerCutShortOrMixedIsNoRenderer(string lines) => Assert.Null(GlRenderer.Read(lines));

    [Theory]
    [InlineData("printf 'llvmpipe (LLVM 15.0.6, 256 bits)\\nMesa/X.org\\n'", "llvmpipe (LLVM 15.0.6, 256 bits) from Mesa/X.org")]
    [InlineData("printf 'llvmpipe (LLVM 15.0.6, 256 bits)\\nMesa/X.org\\n'; exit 1", null)]
    [InlineData("exit 0", null)]
    public void OnlyAWholeAnswerOfAProcessThatSucceededIsARenderer(string script, string? renderer)
    {
        using var probe = GlProbe.Start(new ProcessStartInfo("/bin/sh") { ArgumentList = { "-c", script } });
        Assert.Equal(renderer, probe?.Renderer()?.ToString());
    }
}
