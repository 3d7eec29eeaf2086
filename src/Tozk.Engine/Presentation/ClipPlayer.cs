namespace Tozk.Engine;

/// <summary>A film that is drawn and not recorded.</summary>
/// <param name="Name">What the game knows it by.</param>
/// <param name="Duration">In seconds.</param>
/// <param name="View">The part of its own space that is shown, in whatever units it likes to draw in; y is up.</param>
/// <param name="Draw">Draws the picture at a time from 0 to the duration.</param>
public sealed record DrawnClip(string Name, float Duration, Rect View, Action<Painter, float> Draw);

/// <summary>Shows a <see cref="DrawnClip"/> as large as fits. It runs in real time and stops when it is deactivated.</summary>
public class ClipPlayer : Widget
{
    /// <summary>A new clip stands at its first picture.</summary>
    public DrawnClip? Clip
    {
        get;
        set
        {
            field = value;
            Stop();
        }
    }

    public bool Loop { get; set; } = true;

    public bool IsPlaying { get; private set; }

    public float Time { get; set; }

    /// <summary>Goes on from where it stands, or from the start if that is the end.</summary>
    public void Play()
    {
        IsPlaying = Clip is not null;
        if (Time >= Clip?.Duration)
            Time = 0;
    }

    public void Pause() => IsPlaying = false;

    public void Stop() => (IsPlaying, Time) = (false, 0);

    protected override void OnDisable() => Stop();

    protected override void OnFrame()
    {
        if (!IsPlaying || Clip is not { Duration: var duration })
            return;
        Time += Clock.Step;
        if (Time >= duration)
            (Time, IsPlaying) = (Loop ? Time % duration : duration, Loop);
    }

    protected override void Draw(Painter painter)
    {
        if (Clip is not { View: var view })
            return;
        float zoom = Math.Min(Width / view.Width, Height / view.Height);
        painter.Matrix = Matrix3x2.CreateTranslation(-view.Center) * Matrix3x2.CreateScale(zoom) * painter.Matrix;
        painter.PixelsPerUnit *= zoom;
        painter.PushClip(view);
        Clip.Draw(painter, Time);
        painter.PopClip();
    }
}
