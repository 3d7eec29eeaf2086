/*
 * A lobby window whose AutoDisplay does nothing, so calling it opens no window.
 */
namespace Tozk.Game;

[WindowTemplate(nameof(DailyBonusUIInstance))] public sealed class DailyBonusUIInstance : UIInstance<DailyBonusUIInstance> { public void AutoDisplay() { } }
