/*
 * A lobby window that reports no value as being outside its scroll range.
 */
namespace Tozk.Game;

[WindowTemplate(nameof(ChapterUIInstance))] public sealed class ChapterUIInstance : UIInstance<ChapterUIInstance> { public bool IsOutScrollRange(float value) => false; }
