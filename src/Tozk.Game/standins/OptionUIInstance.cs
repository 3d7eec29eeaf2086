/*
 * A lobby window found by its class name, with no behaviour of its own.
 */
namespace Tozk.Game;

[WindowTemplate(nameof(OptionUIInstance))] public sealed class OptionUIInstance : UIInstance<OptionUIInstance> { }
