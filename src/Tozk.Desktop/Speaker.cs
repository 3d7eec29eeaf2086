using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Tozk.Desktop;

/// <summary>The default sound device, which pulls the game's mix on a thread of its own.</summary>
internal sealed unsafe partial class Speaker : IDisposable
{
    private const int BlockFrames = 1024;
    private const string SoundLibrary = "libasound.so.2";
    private const string LibC = "libc.so.6";

    // A complaint is a line; a longer one is cut.
    private const int ComplaintBytes = 1024;

    private readonly SDL_AudioStream* m_stream;
    private GCHandle<Mixer> m_mixer;

    private Speaker(SDL_AudioStream* stream)
    {
        m_stream = stream;
        m_mixer = new GCHandle<Mixer>(Mixer.Connect());
        SDL_SetAudioStreamGetCallback(stream, &Feed, GCHandle<Mixer>.ToIntPtr(m_mixer));
        SDL_ResumeAudioStreamDevice(stream);
    }

    /// <summary>Starts playing the calling thread's game; null, and silence, when there is no device.</summary>
    public static Speaker? Open()
    {
        LogTheSoundLibrary();
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0)
            : null;
        if (stream is not null)
            return new Speaker(stream);
        Log.Warning($"Playing without sound: {SDL_GetError()}");
        return null;
    }

    public bool IsPaused
    {
        get => SDL_AudioStreamDevicePaused(m_stream);
        set
        {
            if (value != IsPaused)
                _ = value ? SDL_PauseAudioStreamDevice(m_stream) : SDL_ResumeAudioStreamDevice(m_stream);
        }
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(m_stream);
        m_mixer.Dispose();
    }

    // Where there is no sound card, the library that SDL opens on Linux prints eight lines on the console at every start. It
    // is loaded first, so that SDL finds it with the complaints of this thread sent to the log. It stays loaded, as the
    // handler must. The library's handler of a thread is the one that is given a complaint's arguments, as a va_list, which
    // the C library reads; it is taken where a va_list argument is known to be passed as a pointer.
    private static readonly nint s_setThreadsHandler =
        OperatingSystem.IsLinux()
        && RuntimeInformation.ProcessArchitecture == Architecture.X64
        && NativeLibrary.TryLoad(SoundLibrary, out nint library)
        && NativeLibrary.TryGetExport(library, "snd_lib_error_set_local", out nint setHandler)
            ? setHandler
            : 0;

    /// <summary>Sends the sound library's complaints on the calling thread to its game's log, if it has one.</summary>
    internal static void LogTheSoundLibrary()
    {
        if (s_setThreadsHandler == 0)
            return;
        delegate* unmanaged[Cdecl]<byte*, int, byte*, int, byte*, nint, void> handler = &OnSoundLibraryError;
        _ = ((delegate* unmanaged[Cdecl]<nint, nint>)s_setThreadsHandler)((nint)handler);
    }

    // Off the game's thread there is no log, and the line is dropped. A handler of ours also hears what the library would
    // have kept quiet while it looks for devices, the same few complaints many times over, so each is logged once.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnSoundLibraryError(byte* file, int line, byte* function, int error, byte* format, nint arguments)
    {
        if (!Runtime.Exists)
            return;
        string cause = error == 0 ? "" : $" (error {error})";
        string complaint = $"Sound library, {Text(file)}:{line} in {Text(function)}: {Filled(format, arguments)}{cause}";
        if (Runtime.Local<SoundLibraryComplaints>().Told.Add(complaint))
            Log.Info(complaint);
    }

    // The arguments can be read once only.
    private static string Filled(byte* format, nint arguments)
    {
        byte* text = stackalloc byte[ComplaintBytes];
        return vsnprintf(text, ComplaintBytes, format, arguments) < 0 ? Text(format) : Text(text);
    }

    private static string Text(byte* text) => Marshal.PtrToStringUTF8((nint)text) ?? "";

    [LibraryImport(LibC)]
    private static partial int vsnprintf(byte* text, nuint size, byte* format, nint arguments);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixerHandle, SDL_AudioStream* stream, int wantedBytes, int totalBytes)
    {
        const int FrameBytes = Mixer.Channels * sizeof(float);
        // The device's own thread, whose complaints (of a late block, say) must not reach the console either.
        LogTheSoundLibrary();
        var mixer = GCHandle<Mixer>.FromIntPtr(mixerHandle).Target;
        float* block = stackalloc float[BlockFrames * Mixer.Channels];
        for (int left = (wantedBytes + FrameBytes - 1) / FrameBytes; left > 0; left -= BlockFrames)
        {
            int frames = Math.Min(left, BlockFrames);
            mixer.Read(new Span<float>(block, frames * Mixer.Channels));
            SDL_PutAudioStreamData(stream, (nint)block, frames * FrameBytes);
        }
    }
}

/// <summary>What the sound library has complained of in this game.</summary>
internal sealed class SoundLibraryComplaints
{
    public readonly HashSet<string> Told = [];
}
