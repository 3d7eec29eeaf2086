/*
 * A lobby window that takes all its behaviour from its base.
 */
namespace Tozk.Game;

[WindowTemplate(nameof(TodayGiftUIInstance))] public sealed class TodayGiftUIInstance : UIInstance<TodayGiftUIInstance> { }
