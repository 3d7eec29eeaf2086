namespace Tozk.Game;

/// <summary>Wraps the particle systems below it as one effect, which can tell its owner when it is nearly over.</summary>
public class BaseParticle : Component
{
    private const float NearlyOver = 0.95f;

    private static readonly Wait wTime = Wait.Seconds(0.1f);

    private List<ParticleSystem> particleArray = [];
    private Action? onStop;

    public bool isPlayOnAwake { get; private set; }

    public bool isLooping { get; private set; }

    public virtual bool isPlaying => particleArray is [{ IsPlaying: true }, ..];

    /// <summary>Takes in the systems below it; the first decides how the effect starts and how long it lasts.</summary>
    public void init()
    {
        particleArray = FindAll<ParticleSystem>(includeInactive: true);
        if (particleArray is [var first, ..])
            (isPlayOnAwake, isLooping) = (first.PlayOnAwake, first.IsLooping);
    }

    public void setting(Action? action) => onStop = action;

    public virtual void stop() => onStop?.Invoke();

    public virtual void Show()
    {
        if (!isPlayOnAwake)
            Play();
    }

    protected override void OnCreate() => init();

    protected override void OnEnable()
    {
        StopAllRoutines();
        if (isPlayOnAwake)
            Play();
    }

    protected virtual IEnumerator<Wait> mainCoroutine()
    {
        yield return wTime;
        while (onStop is not null && isPlaying)
        {
            if (particleArray[0].Time > NearlyOver * particleArray[0].Duration)
            {
                stop();
                yield break;
            }

            yield return wTime;
        }
    }

    private void Play()
    {
        foreach (var particles in particleArray)
            particles.Play();
        if (onStop is null)
            return;
        StopAllRoutines();
        StartRoutine(mainCoroutine());
    }
}
