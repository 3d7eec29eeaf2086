/*
 * A lobby window that adds nothing to its base but a template name.
 */
namespace Tozk.Game;

[WindowTemplate(nameof(FundUIInstance))] public sealed class FundUIInstance : UIInstance<FundUIInstance> { }
