/*
 * A lobby window known by its class name, without members of its own.
 */
namespace Tozk.Game;

[WindowTemplate(nameof(UsableStoreUIInstance))] public sealed class UsableStoreUIInstance : UIInstance<UsableStoreUIInstance> { }
