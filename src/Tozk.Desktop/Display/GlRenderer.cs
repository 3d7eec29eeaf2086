using System.Runtime.InteropServices;

namespace Tozk.Desktop;

/// <summary>A GL renderer and who made it, as the driver names them to a context.</summary>
internal sealed record GlRenderer(string Name, string Vendor)
{
    private const uint VendorString = 0x1F00;
    private const uint RendererString = 0x1F01;

    /// <summary>Why the window should draw in software rather than through this renderer, or null where it should not.</summary>
    // Such a renderer draws each frame whole on the processor, where the software presenter draws only what changed.
    public string? Refusal =>
        SoftwareRenderers.Find(Name) is { } software
            ? $"the GL renderer is {software}, which draws on the processor ({this})"
            : null;

    /// <summary>How it is told from one process to another: a line for the name and one for the vendor.</summary>
    public string Lines => $"{Name}\n{Vendor}\n";

    /// <summary>The renderer of the context that is current.</summary>
    public static GlRenderer OfCurrentContext() => new(GetString(RendererString), GetString(VendorString));

    /// <summary>The renderer that <see cref="Lines"/> told, or null where the text is not of that form.</summary>
    public static GlRenderer? Read(string lines) =>
        lines.Split('\n') is [var name, var vendor, ""] && name.Length > 0 ? new GlRenderer(name, vendor) : null;

    public override string ToString() => $"{Name} from {Vendor}";

    private static unsafe string GetString(uint name)
    {
        var getString = (delegate* unmanaged<uint, byte*>)SDL_GL_GetProcAddress("glGetString");
        return getString is null ? "" : Marshal.PtrToStringUTF8((nint)getString(name)) ?? "";
    }
}
