namespace Tozk.Desktop;

/// <summary>
/// The GL renderers that draw on the processor. Through one of them, a frame costs several cores where the software
/// presenter, which redraws only what changed, costs a few per cent of one.
/// </summary>
internal static class SoftwareRenderers
{
    // Words that these renderers put in their names, also when they sit behind a layer that translates GL.
    private static readonly string[] s_names =
        ["llvmpipe", "softpipe", "SwiftShader", "Software Rasterizer", "GDI Generic", "Microsoft Basic Render"];

    /// <summary>The software renderer that the name reveals, or null for a graphics card.</summary>
    public static string? Find(string renderer) =>
        s_names.FirstOrDefault(name => renderer.Contains(name, StringComparison.OrdinalIgnoreCase));
}
