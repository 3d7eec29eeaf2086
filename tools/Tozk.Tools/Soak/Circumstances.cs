/*
 * Draws random values and writes them as steps in the language of PlayScript. Device chooses the
 * setup, Opening yields the steps that prepare the save and start the watch, and Disturbance gives
 * one group of steps for the course of the game. Disturbance takes the first arm whose limit lies
 * above its roll, so the distance between two limits is the weight; a roll of 63 reinstalls only
 * half the time and otherwise becomes a long wait. All draws share one Rng, so adding or moving
 * one changes those after it.
 */
using Tozk.Embedded;

namespace Tozk.Tools;

/// <summary>Makes up, as script steps, the device and the save that a game starts with, and what befalls it on the way.</summary>
internal sealed class Circumstances(Rng rng)
{
    private const int Minute = 60, Hour = 60 * Minute, Day = 24 * Hour;

    /// <summary>
    /// In these tables a value that is repeated is drawn more often: "en_US" fills two of eight
    /// places.
    /// </summary>
    private static readonly string[] s_locales = ["en_US", "en_US", "ko_KR", "de_DE", "th_TH", "ja_JP", "ru_RU", "xx"];
    /// <summary>
    /// In seconds, as the clock step takes them; negative ones set the clock back.
    /// </summary>
    private static readonly int[] s_jumps =
        [Minute, 31 * Minute, 5 * Hour, Day, Day, 8 * Day, 400 * Day, -Minute, -Hour, -3 * Day];
    private static readonly int[] s_chapters = [1, 1, 2, 2, 3, 4, 6, 10, 17, 33, 60, 61, 100];
    private static readonly int[] s_purses = [0, 120, 3000, 90_000, 90_000];

    public GameSetup Device(ulong seed) => new() { Seed = seed, Locale = rng.Pick(s_locales), IsDebug = rng.Chance(0.1f) };

    public IEnumerable<string> Opening()
    {
        yield return $"setting IsGPGPlatform {OnBy(0.6f)}";
        yield return $"setting ConsentRequired {OnBy(0.2f)}";
        yield return $"rivals {rng.Pick([0, 5, 120])}";
        if (rng.Chance(0.7f))
        {
            // The last stage of a chapter gets a chance of its own, as an even draw would seldom
            // reach it.
            int stage = rng.Chance(0.2f) ? InGameData.StagesPerChapter : rng.Range(1, InGameData.StagesPerChapter);
            yield return $"save {rng.Pick(s_chapters)} {stage} {rng.Pick(s_purses)} {rng.Pick(s_purses)}";
            yield return $"hearts {rng.Pick([0, 1, 5, 5])}";
        }

        // The order matters: the watchdog is made after the restart and so begins with the game
        // that has the new settings and save.
        yield return "restart";
        yield return "watch";
    }

    /// <summary>Mending is likelier than breaking, so that most of a game is played with its services.</summary>
    public string[] Disturbance(ServiceFaults faults) => rng.Range(0, 100) switch
    {
        < 14 => ["focus off", $"wait {rng.Pick([0, 1, 3])}", "focus on"],
        < 20 => ["focus off", Jump(), "focus on"],
        < 22 => ["focus off"],
        < 28 => [Resize()],
        < 38 => [Jump()],
        < 44 => ["network off"],
        < 56 => [$"service {rng.Pick(Enum.GetValues<ServiceKind>())} {rng.Pick([Fault.Fail, Fault.Hang])}"],
        < 59 => ["restart"],
        < 62 => ["kill"],
        < 63 => ["restart", Jump(), $"wait {rng.Range(0, 4f):0.00}", "kill"],
        < 64 when rng.Chance(0.5f) => ["reinstall"],
        < 67 => [$"wait {rng.Pick([10, 35, 140])}"],
        < 73 => ["settle"],
        _ => [.. Repairs(faults)],
    };

    /// <summary>
    /// Empty when no service has a fault and the network is on; the disturbance then has no steps.
    /// </summary>
    private static IEnumerable<string> Repairs(ServiceFaults faults) => Enum.GetValues<ServiceKind>()
        .Where(service => faults[service] != Fault.None)
        .Select(service => $"service {service} {Fault.None}")
        .Concat(faults.IsOffline ? ["network on"] : []);

    private string OnBy(float chance) => rng.Chance(chance) ? "on" : "off";

    private string Jump() => $"clock {rng.Pick(s_jumps)}";

    // Mostly small, as each new size bakes every picture anew.
    private string Resize() => $"resize {Side()} {Side()}";

    /// <summary>
    /// Draws twice: first an upper limit, then a side up to it. A limit of 4 gives a tiny window,
    /// and even 1700 stays within what the resize step accepts.
    /// </summary>
    private int Side() => rng.Range(1, rng.Pick([4, 200, 500, 500, 1700]));
}
