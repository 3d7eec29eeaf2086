/*
 * Keeps one persistent instance that reports no page for any stage, whether or not Init was
 * called.
 */
namespace Qelt;

public sealed class TutorialManager : Component
{
    public static TutorialManager Instance => Singleton<TutorialManager>.Persistent(() => new());

    public bool IsActive(int chapter, int stage) => false;

    public void Init() { }
}
